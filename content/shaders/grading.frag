in vec2 uv;
in vec3 ray;

uniform sampler2D _MainTex;
uniform sampler2D _Interface; // Premultiplied, and the right way up for the window.
uniform float _Saturation;
uniform float _Contrast;
uniform float _Gamma;
uniform float _Gain;
uniform float _Lift;
uniform vec3 _RainFogChannels; // How much there is of the overcast, cloudy and stormy layers.
uniform float _CloudHeight;
uniform vec2 _WindowSize; // Pixels.

out vec4 finalColor;

const vec3 LUMA = vec3(0.299, 0.587, 0.114);
const float VIGNETTE = 0.26;

// Each layer covers more of the sky than the last.
const vec3 THINNEST_CLOUD = vec3(0.5, 0.42, 0.34);

// In place of multisampling, which a software renderer pays for on every pixel: where the light changes sharply between the four
// texels round a pixel, two taps along the edge are blended in, which rounds off its stairs. The four are read unfiltered, which
// costs about as much as one filtered tap, and they are blended here into the pixel's own colour.
vec3 smoothedEdges(vec2 at)
{
    const float FLATTEST_EDGE = 0.05;
    const float REACH = 1.2; // Texels either side, along the edge.
    ivec2 size = textureSize(_MainTex, 0);
    vec2 place = at * vec2(size) - 0.5;
    ivec2 corner = clamp(ivec2(floor(place)), ivec2(0), size - 2);
    vec2 blend = clamp(place - vec2(corner), 0.0, 1.0);
    vec3 sw = texelFetch(_MainTex, corner, 0).rgb;
    vec3 se = texelFetch(_MainTex, corner + ivec2(1, 0), 0).rgb;
    vec3 nw = texelFetch(_MainTex, corner + ivec2(0, 1), 0).rgb;
    vec3 ne = texelFetch(_MainTex, corner + ivec2(1, 1), 0).rgb;
    vec3 middle = mix(mix(sw, se, blend.x), mix(nw, ne, blend.x), blend.y);
    vec4 luma = vec4(dot(nw, LUMA), dot(ne, LUMA), dot(sw, LUMA), dot(se, LUMA));
    float contrast = max(max(luma.x, luma.y), max(luma.z, luma.w)) - min(min(luma.x, luma.y), min(luma.z, luma.w));

    vec2 texel = 1.0 / vec2(size);
    vec2 across = vec2((luma.y + luma.w) - (luma.x + luma.z), (luma.x + luma.y) - (luma.z + luma.w));
    vec2 along = normalize(vec2(-across.y, across.x) + 1e-6) * REACH * texel;
    vec3 blurred = 0.5 * (textureLod(_MainTex, at + along, 0.0).rgb + textureLod(_MainTex, at - along, 0.0).rgb);
    return mix(middle, blurred, smoothstep(FLATTEST_EDGE, 4.0 * FLATTEST_EDGE, contrast) * 0.7);
}

// Softening the top and the bottom makes the circuit look like a model.
vec3 tiltShifted(vec3 color, vec2 fromMiddle)
{
    const int TAPS = 6;
    vec2 reach = smoothstep(0.26, 0.56, abs(fromMiddle.y)) * vec2(0.0016, 0.0028);
    for (int i = 0; i < TAPS; i++)
        color += textureLod(_MainTex, uv + reach * vec2(sin(radians(60.0 * i)), cos(radians(60.0 * i))), 0.0).rgb;
    return color / float(TAPS + 1);
}

// Seen from above, the clouds drift round the edges of the picture and leave the race clear.
vec3 underClouds(vec3 color, vec2 fromMiddle)
{
    float drop = _CameraWS.y - _CloudHeight;
    float cloud = cloudOver(_CameraWS.xz + ray.xz * drop / max(-ray.y, 0.05), 3400.0);
    float cover = dot(_RainFogChannels, smoothstep(THINNEST_CLOUD, THINNEST_CLOUD + 0.24, vec3(cloud)));
    cover *= smoothstep(0.07, 0.3, dot(fromMiddle, fromMiddle)) * smoothstep(0.0, _CloudHeight, drop) * smoothstep(0.05, 0.15, -ray.y);
    return mix(color, sqrt(_CloudColor) * (0.75 + 0.6 * cloud), 0.85 * cover);
}

void main()
{
    // The interface is laid over the picture here, which spares the window a second pass over every pixel.
    vec4 over = texture(_Interface, vec2(gl_FragCoord.x, _WindowSize.y - gl_FragCoord.y) / _WindowSize);
#ifdef BGRA_INTERFACE
    over = over.bgra;
#endif
    if (over.a >= 1.0)
    {
        finalColor = vec4(over.rgb, 1.0);
        return;
    }

#ifdef SMOOTH_EDGES
    vec3 color = smoothedEdges(uv);
#else
    vec3 color = textureLod(_MainTex, uv, 0.0).rgb;
#endif
    vec2 fromMiddle = uv - 0.5;
#ifdef TILT_SHIFT
    color = tiltShifted(color, fromMiddle);
#endif
#ifdef CLOUD_LAYERS
    color = underClouds(color, fromMiddle);
#endif

    color = mix(vec3(dot(color, LUMA)), color, _Saturation);

    // So slight a gamma and contrast are near enough to these curves, which leave black and white alone and are far cheaper than powers.
    color += color * (1.0 - color) * (1.4 * (_Gamma - 1.0) + 4.0 * (_Contrast - 1.0) * (color - 0.5));
    color = mix(vec3(_Lift), vec3(_Gain), color);
    color *= 1.0 - VIGNETTE * dot(fromMiddle, fromMiddle);

    finalColor = vec4(over.rgb + color * (1.0 - over.a), 1.0);
}
