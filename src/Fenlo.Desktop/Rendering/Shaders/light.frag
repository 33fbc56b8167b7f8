#version 330 core
in vec2 place;
out vec4 result;

uniform sampler2D surfaces;
uniform sampler2D depths;
uniform sampler2DShadow shadows;

// Takes a place in the picture and its depth to the same in the shadow map.
uniform mat4 toShadow;
uniform vec4 backdrop;
uniform float night;

// The outline's width across and up the picture, the least step in depth that gets one, and its opacity.
uniform vec4 outline;

const vec3 DayShade = vec3(0.70, 0.71, 0.83);
const vec3 DaySun = vec3(1.04, 1.03, 1.01);
const vec3 NightShade = vec3(0.30, 0.32, 0.60);
const vec3 NightSun = vec3(0.50, 0.51, 0.84);
const vec3 NightHaze = vec3(0.0, 0.03, 0.15);
const vec3 NightWarmth = vec3(0.32, 0.16, -0.30);
const vec3 TwilightGlow = vec3(0.26, 0.02, -0.16);
const vec3 Ink = vec3(0.15, 0.10, 0.09);

// Depth changes evenly over a plane, so a point lies behind the mean of its neighbours only beside the edge of something nearer.
float behind(float depth, vec2 offset)
{
    return 2.0 * depth - texture(depths, place + offset).r - texture(depths, place - offset).r;
}

void main()
{
    vec4 surface = texture(surfaces, place);
    float depth = texture(depths, place).r;
    float unshadowed = texture(shadows, (toShadow * vec4(place, depth, 1.0)).xyz);

    float sunlit = surface.a / 0.9 * unshadowed;
    vec3 sun = mix(DaySun, NightSun, night) + TwilightGlow * 4.0 * night * (1.0 - night);
    vec3 light = mix(mix(DayShade, NightShade, night), sun, sunlit);

    // Blue light alone would turn orange fur grey, so the warmest colours keep some warmth.
    light += NightWarmth * night * smoothstep(0.36, 0.62, surface.r - surface.b) * (0.7 + 0.3 * sunlit);

    // Colours fade in the dark.
    vec3 colour = mix(surface.rgb, vec3(dot(surface.rgb, vec3(0.33, 0.5, 0.17))), 0.18 * night) * light + NightHaze * night;
    colour = surface.a > 0.95 ? surface.rgb : colour;
    vec4 lit = depth < 1.0 ? vec4(colour, 1.0) : backdrop;

    float edge = max(behind(depth, vec2(outline.x, 0.0)), behind(depth, vec2(0.0, outline.y)));
#ifdef FINE
    vec2 slant = outline.xy * 0.7;
    edge = max(edge, max(behind(depth, slant), behind(depth, vec2(slant.x, -slant.y))));
#endif
    float ink = clamp(edge / outline.z - 1.0, 0.0, 1.0) * (depth < 1.0 ? outline.w : 1.0);
    result = mix(lit, vec4(Ink * (1.0 - 0.5 * night), 1.0), ink);
}
