// The prints that a material can wear, in the order of PatternKind. One repeat is one unit long.
uniform int patternKind;

// Rises from 0 at every whole number to 0.5 between two of them.
float zigzag(float x)
{
    return abs(fract(x + 0.5) - 0.5);
}

// The offset from the nearest point of a grid whose every other row is shifted.
vec2 staggered(vec2 point)
{
    point.x += 0.5 * floor(point.y + 0.5);
    return fract(point + 0.5) - 0.5;
}

float starDistance(vec2 point)
{
    const float fifth = 1.2566371;
    float angle = abs(mod(atan(point.x, point.y) + 0.5 * fifth, fifth) - 0.5 * fifth);
    return length(point) * cos(angle - 1.15) - 0.18;
}

// Two waves that each bend the other.
float blotchDistance(vec2 point)
{
    vec2 waves = sin(vec2(4.0, 4.6) * point + 2.0 * sin(vec2(3.1, 2.7) * point.yx));
    return 0.02 + 0.15 * waves.x * waves.y;
}

// Negative inside the print.
float patternDistance(vec2 point)
{
    const float turn = 6.2831853;
    switch (patternKind)
    {
        case 0: return zigzag(point.y) - 0.22;
        case 1: return zigzag(point.x) - 0.14;
        case 2: return zigzag(point.x + point.y) - 0.22;
        case 3: return zigzag(point.y - abs(point.x)) - 0.2;
        case 4: return zigzag(point.y + 0.16 * sin(turn * point.x)) - 0.2;
        case 5: return length(staggered(point)) - 0.28;
        case 6: return starDistance(staggered(point));
        case 7: return 0.16 * sin(turn * point.x) * sin(turn * point.y);
        case 8: return zigzag(point.x) + 0.75 * zigzag(point.y) - 0.36;
        case 9: return min(zigzag(point.x), zigzag(point.y)) - 0.12;
        case 10: return abs(length(staggered(point) * vec2(1.0, 0.6) - vec2(0.0, 0.28)) - 0.5) - 0.08;
        default: return blotchDistance(point);
    }
}
