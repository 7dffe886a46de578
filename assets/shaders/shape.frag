// The renderer defines TEXTURED, and CUTOUT for the shape of a mask.
in vec4 surface;
in vec2 texturePoint;
out vec4 pixel;

uniform sampler2D picture;

void main()
{
    pixel = surface;
#ifdef TEXTURED
    pixel *= texture(picture, texturePoint);
#endif
#ifdef CUTOUT
    if (pixel.a < 0.5 * surface.a)
    {
        discard;
    }
#endif
}
