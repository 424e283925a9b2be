// Put before every other shader. Colours are linear (sRGB squared) until a shader writes them, and positions are measured from the eye.

uniform mat4 viewProjection;
uniform vec3 eye;
uniform float time;

uniform vec3 sunDirection;
uniform vec3 sunLight;
uniform vec3 ambientLight;
uniform vec3 lampLight;
uniform vec3 zenithColor;
uniform vec3 fogColor;
uniform vec3 fogSunColor;
uniform vec3 cloudColor;
uniform vec2 fogRange; // The distance at which the haze begins, and its density.
uniform float cloudAmount;
uniform float cloudDrift;
uniform float wetness;
uniform float rain;

uniform sampler2D noise; // Four different patterns, one in each channel.

vec3 horizonTowards(vec3 direction)
{
    float facing = max(dot(direction, sunDirection), 0.0);
    return mix(fogColor, fogSunColor, facing * facing);
}

// Rounds off the highlights, rather than clipping them.
vec3 toDisplay(vec3 light)
{
    vec3 excess = max(light - 0.75, 0.0);
    return sqrt(light - excess + 0.25 * excess / (excess + 0.25));
}
