// Blurs along the edges of a picture that has one sample to a pixel, and leaves the rest sharp.
uniform sampler2D picture;
uniform vec2 pixelSize; // of the destination, as a share of the picture
uniform vec2 texelSize;

out vec4 pixel;

float brightness(vec2 uv)
{
    return dot(textureLod(picture, uv, 0.0).rgb, vec3(0.3, 0.59, 0.11));
}

void main()
{
    vec2 uv = gl_FragCoord.xy * pixelSize;
    float rising = brightness(uv + texelSize * 0.5) - brightness(uv - texelSize * 0.5);
    float falling = brightness(uv + texelSize * vec2(-0.5, 0.5)) - brightness(uv + texelSize * vec2(0.5, -0.5));
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 reach = along / (length(along) + 0.04) * texelSize * 0.7;
    pixel = (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0)) * 0.5;
}
