in vec2 uv;

uniform sampler2D picture;
uniform vec4 grading; // Gamma, gain, lift and saturation.

out vec4 finalColor;

void main()
{
    vec3 color = textureLod(picture, uv, 0.0).rgb;
    vec2 fromMiddle = uv - 0.5;

#ifdef TILT_SHIFT
    // Softening the top and the bottom makes the circuit look like a model.
    vec2 reach = smoothstep(0.26, 0.56, abs(fromMiddle.y)) * vec2(0.0016, 0.0028);
    for (int i = 0; i < 6; i++)
        color += textureLod(picture, uv + reach * vec2(sin(1.0472 * i), cos(1.0472 * i)), 0.0).rgb;
    color /= 7.0;
#endif

    color = mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, grading.w);

    // A parabola is near enough to a power for so slight a gamma, and far cheaper.
    color += (grading.x - 1.0) * 1.4 * color * (1.0 - color);
    color = mix(vec3(grading.z), vec3(grading.y), color);
    finalColor = vec4(color * (1.0 - 0.26 * dot(fromMiddle, fromMiddle)), 1.0);
}
