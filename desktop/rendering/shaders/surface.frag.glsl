#include air

in vec4 color;
in vec4 emissionAndFog;
out vec4 pixel;

uniform float coverage; // 1 hides what is behind, 0 only adds light to it

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture; // premultiplied
uniform float cutoff;
#endif

#ifdef LIT
in vec4 placeAndGlow;
in vec4 normalAndShine;
in vec3 shadowPlace;

uniform vec3 toEye;
uniform vec3 toSun;
uniform vec3 toGlint;
uniform vec3 sunColor;
uniform vec3 shade;
uniform float shine;
uniform float shadowStrength;
uniform sampler2DShadow shadowMap;

float sunReach()
{
    vec2 fromCentre = abs(shadowPlace.xy - 0.5);
    float inside = clamp((0.5 - max(fromCentre.x, fromCentre.y)) * 20.0, 0.0, 1.0);
    return 1.0 - shadowStrength * inside * (1.0 - texture(shadowMap, shadowPlace));
}

#ifdef LAMPS
// Software GL pays for this loop even with no lamp to light, so only pictures with lamps in view get it.
uniform int lampCount;
uniform vec4 lampPlaces[4]; // position, range
uniform vec4 lampColors[4];

vec3 lampLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - placeAndGlow.xyz;
        float reach = max(0.0, 1.0 - length(toLamp) / lampPlaces[i].w);
        light += lampColors[i].rgb * reach * mix(0.35, 1.0, smoothstep(0.0, 0.2, dot(normal, normalize(toLamp))));
    }

    return light;
}
#endif

// Two tones with a narrow edge between them, a small hard glint and a warm rim on the lit side.
vec3 toon(vec3 base)
{
    vec3 normal = normalize(gl_FrontFacing ? normalAndShine.xyz : -normalAndShine.xyz);
    float facing = dot(normal, toSun);
    float lit = smoothstep(0.12, 0.19, facing) * sunReach();
    vec3 light = mix(shade, max(shade, sunColor * (0.93 + 0.09 * facing)), lit);
#ifdef LAMPS
    light += lampLight(normal);
#endif

    float gloss = shine * normalAndShine.w * lit;
    float glint = smoothstep(0.972, 0.98, dot(normal, toGlint));
    float rim = smoothstep(0.62, 0.7, 1.0 - dot(normal, toEye));
    vec3 shaded = base * light + gloss * (glint * 0.42 * sunColor + rim * vec3(0.16, 0.13, 0.07));
    return mix(shaded, base, placeAndGlow.w);
}
#endif

void main()
{
    vec4 base = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    if (texel.a <= cutoff)
        discard;
    base *= vec4(texel.rgb / texel.a, texel.a);
#endif
#ifdef LIT
    base.rgb = toon(base.rgb);
#endif
    vec3 seen = mix(min(base.rgb + emissionAndFog.rgb, 1.0), skyColor() * coverage, emissionAndFog.a);
    pixel = vec4(seen, coverage) * base.a;
}
