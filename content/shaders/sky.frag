in vec3 direction;

out vec4 finalColor;

// One cell in sixty holds a star. They show only when the sky is dark.
float starsTowards(vec3 view)
{
    vec2 cell = vec2(atan(view.x, view.z), view.y) * 190.0;
    float star = smoothstep(0.984, 1.0, hash(cell)) * max(1.0 - 3.5 * length(fract(cell) - 0.5), 0.0);
    return star * (1.0 - smoothstep(0.0, 0.02, _ZenithColor.g)) * smoothstep(0.02, 0.12, view.y);
}

void main()
{
    vec3 view = normalize(direction);
    float height = max(view.y, 0.0);
    vec3 sky = mix(horizonTowards(view), _ZenithColor, 1.0 - exp(-6.0 * height)) + starsTowards(view);
    sky += _SunLightColor * 0.5 * pow(max(dot(view, _SunLightDir), 0.0), 180.0);

    float thickness = cloudOver(view.xz / (height + 0.09) * 450.0, 5000.0) - mix(0.72, 0.2, _CloudAmount);
    vec3 cloud = _CloudColor * (1.25 - 1.3 * clamp(thickness - 0.04, 0.0, 0.45));
    finalColor = vec4(toDisplay(mix(sky, cloud, smoothstep(0.0, 0.09, thickness) * smoothstep(0.0, 0.1, height))), 1.0);
}
