#version 330 core
in vec2 place;
out vec4 result;

uniform sampler2D picture;
uniform float night;

const vec3 Warmth = vec3(1.0, 0.82, 0.55);

void main()
{
    // Levelling off lets a small lamp be seen without a large window dazzling.
    vec3 glow = texture(picture, place).rgb;
    result = vec4(Warmth * night * 0.6 * glow / (glow.r + 0.16), 0.0);
}
