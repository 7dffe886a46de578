// Bends the picture of the world under a ring, like a lens, and lets the ring gleam a little.
in vec2 point;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 center;
uniform float aspect;
uniform float radius;
uniform float amplitude;
uniform float width;

const float lensPower = 2.4;
const float gleam = 5.0;

void main()
{
    vec2 toHeights = vec2(aspect, 1.0);
    vec2 outward = (point - center) * toHeights;
    float reach = max(length(outward), 1e-4);
    float across = clamp((reach - radius) / width, -1.0, 1.0);
    float bump = (1.0 - across * across) * (1.0 - across * across) * amplitude;
    vec2 bend = outward / reach * (lensPower * across * bump);
    pixel = texture(picture, point - bend / toHeights) + vec4(vec3(gleam * bump), 0.0);
}
