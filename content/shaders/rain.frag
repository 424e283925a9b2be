in float strength;

out vec4 finalColor;

void main()
{
    finalColor = vec4(0.85, 0.9, 0.96, 1.0) * strength;
}
