// Shared by the vertex shaders that draw meshes. The locations match GeometryBuffer.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 hull;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec2 vertexUv;
layout(location = 5) in vec3 surface; // glow, tint, shine
layout(location = 6) in vec3 axisX;
layout(location = 7) in vec3 axisY;
layout(location = 8) in vec3 axisZ;
layout(location = 9) in vec3 origin;
layout(location = 10) in vec4 instanceColor;
layout(location = 11) in vec4 emissionAndCover;
layout(location = 12) in vec4 outlineColorAndWidth;

uniform mat4 viewProjection;

vec3 worldPosition()
{
    return origin + mat3(axisX, axisY, axisZ) * position;
}

// Keeps a direction square to its surface when the instance is stretched.
vec3 worldDirection(vec3 direction)
{
    vec3 squares = vec3(dot(axisX, axisX), dot(axisY, axisY), dot(axisZ, axisZ));
    return normalize(mat3(axisX, axisY, axisZ) * (direction / max(squares, 1e-8)));
}

vec4 albedo()
{
    vec3 own = vertexColor.rgb * mix(vec3(1.0), instanceColor.rgb, surface.y);
    // A covering colour keeps the dark details, such as eyes, darker than the rest.
    vec3 covered = instanceColor.rgb * min(1.0, 0.2 + 1.3 * dot(vertexColor.rgb, vec3(0.33)));
    return vec4(mix(own, covered, emissionAndCover.a), vertexColor.a * instanceColor.a);
}
