// A strip of triangles that just covers the ring, for nothing outside it is bent.
out vec2 point;

uniform vec2 center;
uniform float aspect;
uniform float radius;
uniform float width;
uniform int sides;

void main()
{
    const float turn = 6.2831853;
    float angle = turn * float((gl_VertexID >> 1) % sides) / float(sides);
    float outerReach = (radius + width) / cos(0.5 * turn / float(sides));
    float reach = (gl_VertexID & 1) == 0 ? max(radius - width, 0.0) : outerReach;
    point = center + reach * vec2(cos(angle) / aspect, sin(angle));
    gl_Position = vec4(2.0 * point - 1.0, 0.0, 1.0);
}
