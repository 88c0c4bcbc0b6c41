#include air

in vec4 colorAndFog;
out vec4 pixel;

void main()
{
    pixel = vec4(mix(colorAndFog.rgb, skyColor(), colorAndFog.a), 1.0);
}
