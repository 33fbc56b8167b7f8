#version 330 core
in vec4 surface;
out vec4 result;

void main()
{
    result = surface;
}
