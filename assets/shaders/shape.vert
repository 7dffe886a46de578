// Loose triangles, in the world or on the screen.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec4 textureScaleOffset;

out vec4 surface;
out vec2 texturePoint;

void main()
{
    vec4 paint = color * tint;
    surface = vec4(paint.rgb * paint.a, paint.a);
    texturePoint = uv * textureScaleOffset.xy + textureScaleOffset.zw;
    gl_Position = viewProjection * vec4(position, 1.0);
}
