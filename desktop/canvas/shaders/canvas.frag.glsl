// Compiled once for each kind of canvas triangle, since software GL pays for every branch of a shared program.
in vec2 uv;
in vec4 uv1;
in vec4 color;
flat in vec4 outlineColor;
flat in vec2 edge;
uniform sampler2D picture;
uniform sampler2D effect;
out vec4 result;

float unitsPerPixel() { return length(vec4(dFdx(uv), dFdy(uv))) * 0.7071; }
float within(vec2 p) { return float(p == clamp(p, -0.01, 1.01)); }

#if defined(Flat)
void main() { result = color; }
#elif defined(Box)
void main() {
    vec2 q = abs(uv) - uv1.xy + uv1.z;
    float depth = uv1.z - length(max(q, 0.0)) - min(max(q.x, q.y), 0.0);
    depth = uv1.w > 0.0 ? min(depth, uv1.w - depth) : depth;
    float pixel = unitsPerPixel();
    float cover = clamp((depth + 0.5 * pixel) / (pixel + edge.y), 0.0, 1.0);
    float fill = edge.x > 0.0 ? clamp((depth - edge.x) / pixel + 0.5, 0.0, 1.0) : 1.0;
    result = mix(outlineColor, color, fill) * (edge.y > 0.0 ? cover * cover : cover);
}
#elif defined(Sprite)
void main() { result = texture(picture, uv) * color * within(uv); }
#elif defined(SpriteWithEffect)
void main() {
    vec4 sprite = texture(picture, uv) * color * within(uv);
    float glow = smoothstep(0.3, 0.5, texture(effect, uv1.xy).a) * within(uv1.xy);
    result = sprite + outlineColor * glow * (1.0 - sprite.a);
}
#else
void main() {
    float field = textureLod(picture, uv / vec2(textureSize(picture, 0)), 0.0).r;
    float depth = field * FIELD_RANGE - FIELD_OUTSIDE + uv1.x * PIXELS_PER_EM;
    result = color * clamp(depth / unitsPerPixel() + 0.5, 0.0, 1.0) * min(field * 16.0, 1.0);
}
#endif
