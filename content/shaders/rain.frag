in float strength;

out vec4 finalColor;

void main()
{
    vec3 light = sqrt(min(2.0 * _AmbientLightColor + 0.25 * _LampColor, 1.0));
    finalColor = vec4(vec3(0.85, 0.9, 0.96) * light, 1.0) * strength;
}
