#include instance

uniform vec3 eye;
uniform vec3 fogRange;

out vec4 colorAndFog;

void main()
{
    // Something that shrinks away takes its outline with it.
    float scale = max(length(axisX), max(length(axisY), length(axisZ)));
    float width = outlineColorAndWidth.a * min(1.0, scale * 2.0) * length(hull);
    vec3 place = worldPosition() + worldDirection(hull) * width;
    float fog = clamp((distance(place, eye) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    colorAndFog = vec4(outlineColorAndWidth.rgb * (0.85 + 0.3 * albedo().rgb), fog * fogRange.z);
    gl_Position = viewProjection * vec4(place, 1.0);
}
