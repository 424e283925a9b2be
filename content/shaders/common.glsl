// Put before every other shader. Colours are linear (sRGB squared) until a shader writes them, and positions are measured from the eye.
// With VERTEX_FOG the haze and the clouds' shade are worked out at the corners of each triangle, rather than at every pixel: both
// change slowly across the ground, and a software renderer pays for each pixel's share of them.

#if defined(SPECK) && !defined(VERTEX_FOG)
#define VERTEX_FOG
#endif

uniform mat4 _ViewProjection;
uniform vec3 _CameraWS;
uniform float _DeltaTime; // Seconds since the scene was made.

uniform vec3 _SunLightDir;
uniform vec3 _SunLightColor;
uniform vec3 _AmbientLightColor;
uniform vec3 _LampColor;
uniform vec3 _ZenithColor;
uniform vec3 _CloudColor;
uniform float _CloudAmount;
uniform float _CloudSpeed;
uniform float _Wetness;
uniform float _Rain;

uniform vec3 _FogColor;
uniform vec3 _FogSunColor;
uniform float _FogDistance; // Nothing nearer than this is hazy.
uniform float _SunSize;
uniform float _Density;
uniform float _Extinction;
uniform float _Height;

uniform sampler2D _Noise; // Four different patterns, one in each channel.

// Between these distances the edge of the land melts into the horizon, however clear the air.
const vec2 LANDS_END = vec2(9000.0, 15000.0);

vec3 horizonTowards(vec3 direction)
{
    float facing = max(1.0 - (1.0 - dot(direction, _SunLightDir)) / _SunSize, 0.0);
    return mix(_FogColor, _FogSunColor, facing * facing);
}

// The colour of the air in front of a point, and the share of the point that it hides.
vec4 fogBefore(vec3 position)
{
    float range = length(position);
    float mist = max(1.0 - (position.y + _CameraWS.y) / _Height, 0.0);
    float depth = max(range - _FogDistance, 0.0) * (_Density + _Extinction * mist * mist);
    float hidden = 1.0 - 1.0 / (1.0 + depth * (0.6 + depth));
    return vec4(horizonTowards(position / range), max(hidden, smoothstep(LANDS_END.x, LANDS_END.y, range)));
}

// How thick the cloud is over a place, from 0 to 1.
float cloudOver(vec2 ground, float metresAcross)
{
    return textureLod(_Noise, (ground + _CloudSpeed * _DeltaTime * vec2(1.0, 0.4)) / metresAcross, 0.0).r;
}

// The share of the sunlight that the clouds let through.
float sunThroughClouds(vec2 ground)
{
#ifdef CLOUD_SHADOWS
    return 1.0 - 0.42 * smoothstep(-0.05, 0.07, cloudOver(ground, 5200.0) - mix(0.8, 0.25, _CloudAmount));
#else
    return 1.0;
#endif
}

float hash(vec2 point)
{
    return fract(sin(dot(floor(point), vec2(12.9898, 78.233))) * 437.585);
}

// Rounds off the highlights, rather than clipping them.
vec3 toDisplay(vec3 light)
{
    vec3 excess = max(light - 0.75, 0.0);
    return sqrt(light - excess + 0.25 * excess / (excess + 0.25));
}
