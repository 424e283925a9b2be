// Each drop is a sliver at a random place in the unit cube, which is repeated through space and kept in front of the eye.
// Its red is the rainfall from which it shows.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUV;
layout(location = 2) in vec4 vertexColor;

uniform vec3 _RainCentre;
uniform float _RainSize;

out float strength;

const vec3 FALL = vec3(0.22, -1.0, 0.08);

void main()
{
    vec3 drift = FALL * _DeltaTime * (0.9 + 0.5 * vertexColor.g) - 0.0015 * _CameraWS;
    vec3 drop = fract(vertexPosition + drift) - 0.5 - FALL * vertexUV.y * (0.02 + 0.025 * _Rain);
    gl_Position = _ViewProjection * vec4(_RainCentre + drop * _RainSize, 1.0);
    gl_Position.x += vertexUV.x * 0.0011 * gl_Position.w;
    strength = 0.2 + 0.3 * vertexColor.b;
    if (vertexColor.r >= _Rain)
        gl_Position = vec4(2.0, 2.0, 2.0, 1.0);
}
