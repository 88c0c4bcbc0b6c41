// Shared by the fragment shaders: the sky's gradient, into which distant things fade.
uniform vec3 skyTop;
uniform vec3 skyBottom;
uniform vec2 skySpan; // the pixel rows between which the gradient runs

vec3 skyColor()
{
    float height = clamp((gl_FragCoord.y - skySpan.x) / (skySpan.y - skySpan.x), 0.0, 1.0);
    return mix(skyBottom, skyTop, height);
}
