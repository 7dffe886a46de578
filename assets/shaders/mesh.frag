// Runs for nearly every pixel, often without a graphics card: whatever can be done for a vertex is done in mesh.vert.
out vec4 pixel;

#ifdef SWOLLEN
uniform vec4 tint;
#define surface tint
#else
in vec4 surface;
#endif

#ifdef EMISSIVE
uniform vec4 emission;
#endif

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
#endif

#ifdef PATTERNED
uniform vec4 patternColor;
in vec4 patternPoint;
in float patternSideways;
#endif

#ifdef LIT
in vec3 keyRimGlow;

const vec3 shadowTint = vec3(0.66, 0.66, 0.86);
const vec3 highlight = vec3(1.0, 0.97, 0.88);
const vec3 rimLight = vec3(0.72, 0.88, 1.0);

// A step that is one pixel wide.
float band(float edge, float value, float change)
{
    return clamp((value - edge) / max(change, 0.02) + 0.5, 0.0, 1.0);
}

vec3 shade(vec3 paint)
{
    vec2 change = fwidth(keyRimGlow.xy);
    vec3 lit = paint * mix(shadowTint, vec3(1.0), band(0.12, keyRimGlow.x, change.x));
    lit = mix(lit, highlight, 0.16 * band(0.74, keyRimGlow.x, change.x));

    // Only curved surfaces catch the rim light, or it would flood the whole side of a box.
    float rim = band(0.8, keyRimGlow.y, change.y) * step(1e-4, change.y);
    lit = mix(lit, mix(paint, rimLight, 0.4), 0.8 * rim);
    return mix(lit, paint, keyRimGlow.z);
}
#endif

void main()
{
    vec4 paint = surface;
#ifdef PATTERNED
    vec2 point = patternSideways > 0.0 ? patternPoint.zy : patternPoint.xy;
    float softness = fwidth(patternPoint.y) + 0.01;
    float ink = clamp(0.5 - patternDistance(point) / softness, 0.0, 1.0);
    paint.rgb = mix(paint.rgb, patternColor.rgb, ink * patternColor.a * patternPoint.w);
#endif
#ifdef LIT
    paint.rgb = shade(paint.rgb);
#endif
#ifdef EMISSIVE
    paint.rgb = mix(paint.rgb, emission.rgb, emission.a);
#endif
    pixel = vec4(paint.rgb * paint.a, paint.a);
#ifdef TEXTURED
    pixel *= texture(picture, texturePoint);
#endif
}
