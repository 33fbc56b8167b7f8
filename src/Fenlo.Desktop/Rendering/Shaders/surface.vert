#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colourAndGlow;
layout(location = 3) in mat4 world;

uniform mat4 toClip;
uniform vec3 sun;

// The colour, and in alpha how much sun the surface would catch (up to 0.9), or 1 where it glows.
out vec4 surface;

void main()
{
    gl_Position = toClip * (world * vec4(position, 1.0));

    // Instances are only ever scaled evenly, which leaves their normals true.
    vec3 facing = normalize(mat3(world) * normal);
    float sunlit = clamp(dot(facing, sun) * 1.2, 0.0, 1.0);

    // Light from the sky and the viewer keeps the shaded side of a model from going flat.
    float fill = min(1.0, 0.93 + 0.09 * facing.y + 0.1 * facing.z);
    surface = colourAndGlow.a > 0.5 ? vec4(colourAndGlow.rgb, 1.0) : vec4(colourAndGlow.rgb * fill, sunlit * 0.9);
}
