// Marks what the interface wholly hides as nearest of all, so that no scenery behind it is shaded. The mark stops short of the
// interface's edges by more than a pixel of the scene, which the last pass blends with its neighbours.

uniform sampler2D _Interface; // Premultiplied, and the right way up for the window.
uniform vec2 _WindowSize; // Pixels.
uniform vec2 _TargetSize; // Pixels of the scene's picture.

out vec4 finalColor;

const float MARGIN = 2.5; // Window pixels.

float coverAt(vec2 window)
{
    return texture(_Interface, vec2(window.x, _WindowSize.y - window.y) / _WindowSize).a;
}

void main()
{
    vec2 window = gl_FragCoord.xy * _WindowSize / _TargetSize;
    vec2 reach = vec2(MARGIN * max(1.0, _WindowSize.x / _TargetSize.x));
    float least = min(min(coverAt(window + reach), coverAt(window - reach)),
        min(coverAt(window + vec2(reach.x, -reach.y)), coverAt(window + vec2(-reach.x, reach.y))));
    if (min(least, coverAt(window)) < 1.0)
        discard;
    finalColor = vec4(0.0);
}
