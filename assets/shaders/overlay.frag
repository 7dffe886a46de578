// Averages the four samples of a multisampled picture, so that it can be blended over another.
in vec2 point;
out vec4 pixel;

uniform sampler2DMS picture;
uniform vec2 size;

void main()
{
    ivec2 at = ivec2(point * size);
    pixel = texelFetch(picture, at, 0) + texelFetch(picture, at, 1) + texelFetch(picture, at, 2) + texelFetch(picture, at, 3);
    pixel *= 0.25;
}
