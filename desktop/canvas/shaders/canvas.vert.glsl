layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inUv1;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inOutlineColor;
layout(location = 5) in vec2 inEdge;
uniform mat4 viewProjection;
out vec2 uv;
out vec4 uv1;
out vec4 color;
flat out vec4 outlineColor;
flat out vec2 edge;

void main() {
    uv = inUv;
    uv1 = inUv1;
    color = vec4(inColor.rgb * inColor.a, inColor.a);
    outlineColor = vec4(inOutlineColor.rgb * inOutlineColor.a, inOutlineColor.a);
    edge = inEdge;
    gl_Position = viewProjection * vec4(inPosition, 1.0);
    gl_Position.z = 0.0;
}
