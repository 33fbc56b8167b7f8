#version 330 core
in vec2 place;
out vec4 result;

uniform sampler2D picture;

// From one sample to the next.
uniform vec4 stride;

void main()
{
    vec4 sum = vec4(0.0);
    for (int i = -5; i <= 5; i++)
    {
        sum += texture(picture, place + stride.xy * float(i)) * exp(-float(i * i) / 10.0);
    }

    result = sum / 5.5;
}
