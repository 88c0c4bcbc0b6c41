#include instance

uniform vec3 eye;
uniform vec3 fogRange; // start, end, the material's share
uniform mat4 shadowProjection;
uniform float shadowOffset;

out vec4 color;
out vec4 emissionAndFog;
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef LIT
out vec4 placeAndGlow;
out vec4 normalAndShine;
out vec3 shadowPlace;
#endif

void main()
{
    vec3 place = worldPosition();
    float fog = clamp((distance(place, eye) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    color = albedo();
    emissionAndFog = vec4(emissionAndCover.rgb, fog * fogRange.z);
#ifdef TEXTURED
    uv = vertexUv;
#endif
#ifdef LIT
    vec3 facing = worldDirection(normal);
    placeAndGlow = vec4(place, surface.x);
    normalAndShine = vec4(facing, surface.z);
    shadowPlace = (shadowProjection * vec4(place + facing * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}
