#version 330 core
in vec2 place;
out vec4 result;

uniform sampler2D picture;

// The size of one pixel of the picture.
uniform vec4 pixel;

float brightness(float right, float up)
{
    return dot(texture(picture, place + pixel.xy * vec2(right, up)).rg, vec2(0.5));
}

void main()
{
#ifdef FINE
    // The picture is larger than the target, and one filtered sample averages it.
    result = texture(picture, place);
#else
    // Finds which way an edge runs from the brightness at the pixel's corners, and blends along it.
    float upperLeft = brightness(-0.5, 0.5);
    float upperRight = brightness(0.5, 0.5);
    float lowerLeft = brightness(-0.5, -0.5);
    float lowerRight = brightness(0.5, -0.5);
    float rising = upperRight - lowerLeft, falling = upperLeft - lowerRight;

    // A thin line is as bright on one side as on the other, so the ridge between the diagonals counts too.
    float ridge = upperRight + lowerLeft - upperLeft - lowerRight;
    vec2 along = vec2(rising + falling, falling - rising);
    along = abs(ridge) > length(along) ? vec2(ridge, -abs(ridge)) : along;
    vec2 offset = along / (length(along) + 0.02) * pixel.xy * 0.6;
    result = (texture(picture, place + offset) + texture(picture, place - offset)) / 2.0;
#endif
}
