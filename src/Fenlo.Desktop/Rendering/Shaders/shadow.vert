#version 330 core
layout(location = 0) in vec3 position;
layout(location = 3) in mat4 world;

uniform mat4 toClip;

void main()
{
    gl_Position = toClip * (world * vec4(position, 1.0));
}
