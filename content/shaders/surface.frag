// Compiled once for each Shading, whose name is defined in capitals.

in vec3 position;
in vec2 uv;
in vec4 color; // On a lit surface, the alpha is how much of the floodlights reaches it.
#ifdef VERTEX_FOG
in vec4 fog;
in float clouds;
#endif

uniform sampler2D _MainTex;
uniform sampler2DShadow _ShadowMap;
uniform mat4 _ToShadowMap;
uniform float _ShadowTexel; // Metres.
uniform float _Opacity;

out vec4 finalColor;

const vec3 UP = vec3(0.0, 1.0, 0.0);
const vec3 WINDOW_LIGHT = vec3(1.0, 0.68, 0.32);

// The share of the light that a surface gives back, and what it adds of its own or mirrors.
struct Surface
{
    vec3 albedo;
    vec3 shine;
};

float sunPastScenery(vec3 normal)
{
    vec3 place = (_ToShadowMap * vec4(position + normal * (1.4 * _ShadowTexel), 1.0)).xyz;
#ifdef SOFT_SHADOWS
    vec2 reach = vec2(0.7, 0.3) / vec2(textureSize(_ShadowMap, 0));
    float lit = 0.25 * (texture(_ShadowMap, place + vec3(reach, 0.0)) + texture(_ShadowMap, place - vec3(reach, 0.0))
        + texture(_ShadowMap, place + vec3(-reach.y, reach.x, 0.0)) + texture(_ShadowMap, place + vec3(reach.y, -reach.x, 0.0)));
#else
    float lit = texture(_ShadowMap, place);
#endif

    // Shadows fade out at the edge of their map.
    vec2 fromMiddle = abs(place.xy - 0.5);
    return max(lit, clamp((max(fromMiddle.x, fromMiddle.y) - 0.45) * 20.0, 0.0, 1.0));
}

// How much of a pixel falls on the pane in the middle of each unit, blurring to the average when panes are tiny.
float pane(vec2 size)
{
    vec2 blur = fwidth(uv);
    vec2 inside = clamp((0.5 * size - abs(fract(uv) - 0.5)) / blur + 0.5, 0.0, 1.0);
    inside = mix(inside, size, smoothstep(0.3, 0.7, blur));
    return inside.x * inside.y;
}

Surface facade(vec3 paint, vec3 horizon)
{
    // Single windows would sparkle from afar, so whole suites of them take over.
    float chance = mix(hash(uv), 0.3 + 0.48 * hash(uv / vec2(3.0, 2.0)), smoothstep(0.15, 0.45, fwidth(uv.x)));
    vec3 indoors = smoothstep(0.55, 0.95, chance) * _LampColor.g * WINDOW_LIGHT;
#ifdef GLASS
    float glass = pane(vec2(0.88, 0.74));
    return Surface(mix(paint * 1.25 + 0.06, paint * (0.45 + 0.3 * chance), glass), glass * (indoors + 0.12 * horizon));
#else
    float glass = pane(vec2(0.46, 0.5));
    return Surface(mix(paint, vec3(0.05, 0.08, 0.13) + 0.1 * chance * _ZenithColor, 0.85 * glass), glass * indoors);
#endif
}

Surface earth(vec3 paint, vec2 ground)
{
    vec4 grain = texture(_Noise, ground / 110.0);
    return Surface(paint * (0.8 + 0.22 * grain.g + 0.18 * grain.b) * (1.0 - 0.22 * _Wetness), vec3(0.0));
}

// Water darkens tarmac more than paint, and gathers in puddles that mirror the sky.
Surface road(vec3 paint, vec2 ground, vec3 horizon)
{
    vec4 grain = texture(_Noise, ground / 70.0);
    float soaked = (0.62 - 0.5 * paint.r) * min(1.6 * _Wetness, 1.0);
    float puddle = _Wetness * (0.55 + 0.45 * smoothstep(0.45, 0.6, grain.g + 0.15 * _Wetness - 0.1));
    float glancing = 1.0 + min(normalize(position).y, 0.0);
    return Surface(
        paint * (0.88 + 0.1 * grain.g + 0.14 * grain.b) * (1.0 - soaked),
        puddle * (0.03 + 0.34 * glancing * glancing) * (horizon + 0.25 * color.a * _LampColor));
}

Surface water(vec3 paint, vec2 ground, vec3 horizon, float sun)
{
    float swell = texture(_Noise, ground * vec2(0.0021, 0.0042) + _DeltaTime * vec2(0.002, 0.006)).a;
    float ripple = texture(_Noise, ground * vec2(0.004, 0.016) - _DeltaTime * vec2(0.007, 0.003)).a;
    float crest = smoothstep(0.62, 0.74, 0.35 * swell + 0.65 * ripple);
    float surf = 1.0 - smoothstep(0.0, 0.25, uv.x - 0.9 * ripple - 0.18 * sin(_DeltaTime * 0.9 + 9.0 * swell));

    vec3 mirrored = reflect(normalize(position), UP);
    float glancing = 1.0 - max(mirrored.y, 0.0);
    vec3 sky = 0.55 * glancing * glancing * glancing * mix(_ZenithColor, horizon, glancing);
    vec3 glitter = _SunLightColor * sun * pow(max(dot(mirrored, _SunLightDir), 0.0), 24.0) * (0.1 + 0.7 * crest);
    return Surface(
        mix(paint * (0.8 + 0.4 * swell), vec3(0.85), 0.65 * surf) * (1.0 + 0.45 * crest) + 0.03 * crest,
        sky + glitter + color.a * _LampColor * WINDOW_LIGHT * 0.35 * crest);
}

vec3 lit(vec3 paint, vec3 horizon)
{
    vec2 ground = position.xz + _CameraWS.xz;
#if defined(ROAD) || defined(WATER)
    vec3 normal = UP;
#else
    vec3 normal = normalize(cross(dFdy(position), dFdx(position)));
#endif
#ifdef GROUND
    normal = uv == vec2(0.0) ? normal : normalize(vec3(-uv.x, 1.0, -uv.y));
#endif
#ifdef SPECK
    float sun = clouds;
#elif defined(VERTEX_FOG)
    float sun = sunPastScenery(normal) * clouds;
#else
    float sun = sunPastScenery(normal) * sunThroughClouds(ground);
#endif

#if defined(TEXTURED)
    vec3 texel = texture(_MainTex, uv, -0.5).rgb;
    Surface surface = Surface(paint * texel * texel, vec3(0.0));
#elif defined(WINDOWS) || defined(GLASS)
    Surface surface = facade(paint, horizon);
#elif defined(GROUND)
    Surface surface = earth(paint, ground);
#elif defined(ROAD)
    Surface surface = road(paint, ground, horizon);
#elif defined(WATER)
    Surface surface = water(paint, ground, horizon, sun);
#else
    Surface surface = Surface(paint, vec3(0.0));
#endif

    // The sky lights what faces up, and the sunlit ground lights the rest.
    vec3 light = _AmbientLightColor * (0.92 + 0.2 * normal.y + 0.1 * normal.x)
        + _SunLightColor * (sun * max(dot(normal, _SunLightDir), 0.0) + 0.13 * (1.0 - normal.y))
        + _LampColor * color.a * (0.85 + 0.3 * normal.y);
    return surface.albedo * light + surface.shine;
}

void main()
{
    vec3 paint = color.rgb * color.rgb;
#ifndef VERTEX_FOG
    vec4 fog = fogBefore(position);
#endif

#if defined(GLOW)
    finalColor = vec4(color.rgb * color.a * _Opacity * (1.0 - fog.a), 0.0);
#elif defined(VEIL)
    vec3 daylight = min(_AmbientLightColor + _SunLightColor * _SunLightDir.y + _LampColor, 1.0);
    finalColor = vec4(sqrt(mix(paint * daylight, fog.rgb, fog.a)), 1.0) * color.a * _Opacity;
#elif defined(LAMP)
    finalColor = vec4(sqrt(mix(paint, fog.rgb, 0.6 * fog.a)), 1.0);
#else
    finalColor = vec4(toDisplay(mix(lit(paint, fog.rgb), fog.rgb, fog.a)), 1.0);
#endif
}
