// Each drop is a sliver at a random place in the unit cube, which is repeated through space and kept in front of the eye.
// Its red is the rainfall from which it shows.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUV;
layout(location = 2) in vec4 vertexColor;

uniform vec3 rainCentre;
uniform float rainSize;

out float strength;

const vec3 FALL = vec3(0.22, -1.0, 0.08);

void main()
{
    vec3 drift = FALL * time * (0.9 + 0.5 * vertexColor.g) - 0.0015 * eye;
    vec3 drop = fract(vertexPosition + drift) - 0.5 - FALL * vertexUV.y * (0.02 + 0.025 * rain);
    gl_Position = viewProjection * vec4(rainCentre + drop * rainSize, 1.0);
    gl_Position.x += vertexUV.x * 0.0011 * gl_Position.w;
    strength = 0.2 + 0.3 * vertexColor.b;
    if (vertexColor.r >= rain)
        gl_Position = vec4(2.0, 2.0, 2.0, 1.0);
}
