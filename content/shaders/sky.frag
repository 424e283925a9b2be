in vec3 direction;

out vec4 finalColor;

void main()
{
    vec3 view = normalize(direction);
    float height = max(view.y, 0.0);
    vec3 sky = mix(horizonTowards(view), zenithColor, 1.0 - exp(-6.0 * height));
    sky += sunLight * 0.5 * pow(max(dot(view, sunDirection), 0.0), 180.0);

    vec2 overhead = view.xz / (height + 0.09) * 0.09 + cloudDrift * vec2(0.0002, 0.00008);
    float thickness = texture(noise, overhead).r - mix(0.72, 0.2, cloudAmount);
    vec3 cloud = cloudColor * (1.25 - 1.3 * clamp(thickness - 0.04, 0.0, 0.45));
    finalColor = vec4(toDisplay(mix(sky, cloud, smoothstep(0.0, 0.09, thickness) * smoothstep(0.0, 0.1, height))), 1.0);
}
