// Compiled once for each Shading, whose name is defined in capitals.

in vec3 position;
in vec2 uv;
in vec4 color;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform mat4 toShadowMap;
uniform float shadowTexel; // Metres.
uniform float opacity;

out vec4 finalColor;

const float CLOUD_SCALE = 1.0 / 5200.0;
const vec3 WINDOW_LIGHT = vec3(1.0, 0.68, 0.32);

float sunReaching(vec3 normal, vec2 ground)
{
    vec3 place = (toShadowMap * vec4(position + normal * (1.4 * shadowTexel), 1.0)).xyz;
#ifdef SOFT_SHADOWS
    vec2 reach = vec2(0.7, 0.3) / vec2(textureSize(shadowMap, 0));
    float lit = 0.25 * (texture(shadowMap, place + vec3(reach, 0.0)) + texture(shadowMap, place - vec3(reach, 0.0))
        + texture(shadowMap, place + vec3(-reach.y, reach.x, 0.0)) + texture(shadowMap, place + vec3(reach.y, -reach.x, 0.0)));
#else
    float lit = texture(shadowMap, place);
#endif
    vec2 fromMiddle = abs(place.xy - 0.5);
    lit = max(lit, clamp((max(fromMiddle.x, fromMiddle.y) - 0.45) * 20.0, 0.0, 1.0));

#ifdef CLOUD_SHADOWS
    float cloud = textureLod(noise, (ground + cloudDrift * vec2(1.0, 0.4)) * CLOUD_SCALE, 0.0).r;
    lit *= 1.0 - 0.42 * smoothstep(-0.05, 0.07, cloud - mix(0.8, 0.25, cloudAmount));
#endif
    return lit;
}

// How much of a pixel falls on the pane in the middle of each unit, blurring to the average when panes are tiny.
float pane(vec2 size)
{
    vec2 blur = fwidth(uv);
    vec2 inside = clamp((0.5 * size - abs(fract(uv) - 0.5)) / blur + 0.5, 0.0, 1.0);
    inside = mix(inside, size, smoothstep(0.3, 0.7, blur));
    return inside.x * inside.y;
}

float hash(vec2 point)
{
    return fract(sin(dot(floor(point), vec2(12.9898, 78.233))) * 437.585);
}

void main()
{
    vec3 albedo = color.rgb * color.rgb;
    float range = length(position);
    vec3 view = position / range;
    vec3 horizon = horizonTowards(view);
    float depth = max(range - fogRange.x, 0.0) * fogRange.y;
    float fog = max(1.0 - 1.0 / (1.0 + depth * (0.6 + depth)), smoothstep(9000.0, 15000.0, range));

#if defined(GLOW)
    finalColor = vec4(color.rgb * color.a * opacity * (1.0 - fog), 0.0);
#elif defined(VEIL)
    vec3 daylight = min(ambientLight + sunLight * sunDirection.y + lampLight, 1.0);
    finalColor = vec4(sqrt(mix(albedo * daylight, horizon, fog)), 1.0) * color.a * opacity;
#elif defined(LAMP)
    finalColor = vec4(sqrt(mix(albedo, horizon, 0.6 * fog)), 1.0);
#else
    vec2 ground = position.xz + eye.xz;
    vec3 shine = vec3(0.0);
    float glancing = 1.0 + min(view.y, 0.0);

#if defined(ROAD) || defined(WATER)
    vec3 normal = vec3(0.0, 1.0, 0.0);
#else
    vec3 normal = normalize(cross(dFdy(position), dFdx(position)));
#endif
    float sun = sunReaching(normal, ground);

#if defined(TEXTURED)
    vec3 texel = texture(picture, uv, -0.5).rgb;
    albedo *= texel * texel;
#elif defined(WINDOWS) || defined(GLASS)
    // Single windows would sparkle from afar, so whole suites of them take over.
    float chance = mix(hash(uv), 0.3 + 0.48 * hash(uv / vec2(3.0, 2.0)), smoothstep(0.15, 0.45, fwidth(uv.x)));
#ifdef GLASS
    float glass = pane(vec2(0.88, 0.74));
    albedo = mix(albedo * 1.25 + 0.06, albedo * (0.45 + 0.3 * chance), glass);
    shine = glass * 0.12 * horizon;
#else
    float glass = pane(vec2(0.46, 0.5));
    albedo = mix(albedo, vec3(0.05, 0.08, 0.13) + 0.1 * chance * zenithColor, 0.85 * glass);
#endif
    shine += glass * smoothstep(0.55, 0.95, chance) * lampLight.g * WINDOW_LIGHT;
#elif defined(GROUND)
    vec4 grain = texture(noise, ground / 110.0);
    albedo *= (0.8 + 0.22 * grain.g + 0.18 * grain.b) * (1.0 - 0.22 * wetness);
#elif defined(ROAD)
    vec4 grain = texture(noise, ground / 70.0);
    float puddle = wetness * (0.55 + 0.45 * smoothstep(0.45, 0.6, grain.g + 0.15 * wetness - 0.1));
    albedo *= (0.88 + 0.1 * grain.g + 0.14 * grain.b) * (1.0 - (0.62 - 0.5 * color.r * color.r) * min(1.6 * wetness, 1.0));
    shine = puddle * (0.03 + 0.34 * glancing * glancing) * (horizon + 0.25 * color.a * lampLight);
#elif defined(WATER)
    float swell = texture(noise, ground * vec2(0.0021, 0.0042) + time * vec2(0.002, 0.006)).a;
    float ripple = texture(noise, ground * vec2(0.004, 0.016) - time * vec2(0.007, 0.003)).a;
    float crest = smoothstep(0.62, 0.74, 0.35 * swell + 0.65 * ripple);
    float surf = 1.0 - smoothstep(0.0, 0.25, uv.x - 0.9 * ripple - 0.18 * sin(time * 0.9 + 9.0 * swell));
    albedo = mix(albedo * (0.8 + 0.4 * swell), vec3(0.85), 0.65 * surf) * (1.0 + 0.45 * crest) + 0.03 * crest;
    float glitter = pow(max(dot(view * vec3(1.0, -1.0, 1.0), sunDirection), 0.0), 24.0);
    shine = 0.55 * glancing * glancing * glancing * mix(zenithColor, horizon, glancing) + sunLight * sun * glitter * (0.1 + 0.7 * crest);
    shine += color.a * lampLight * WINDOW_LIGHT * 0.35 * crest;
#endif

    // The sky lights what faces up, and the sunlit ground lights the rest.
    vec3 light = ambientLight * (0.92 + 0.2 * normal.y + 0.1 * normal.x)
        + sunLight * (sun * max(dot(normal, sunDirection), 0.0) + 0.13 * (1.0 - normal.y))
        + lampLight * color.a * (0.85 + 0.3 * normal.y);
    finalColor = vec4(toDisplay(mix(albedo * light + shine, horizon, fog)), 1.0);
#endif
}
