#version 330 core
in vec2 place;
out vec4 result;

uniform sampler2D surfaces;

// The size of one pixel of the target.
uniform vec4 pixel;

// The mean colour of the glowing surfaces under a pixel of a much smaller picture.
void main()
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 16; i++)
    {
        vec4 surface = texture(surfaces, place + pixel.xy * (vec2(i & 3, i >> 2) - 1.5) / 4.0);
        sum += surface.a > 0.95 ? surface.rgb : vec3(0.0);
    }

    result = vec4(sum / 16.0, 0.0);
}
