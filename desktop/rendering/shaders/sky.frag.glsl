#include air

out vec4 pixel;

void main()
{
    pixel = vec4(skyColor(), 1.0);
}
