// Meshes. The renderer defines SKINNED, LIT, TEXTURED, PATTERNED, EMISSIVE and SWOLLEN as a material needs them.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 outlineNormal;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 color;
layout(location = 5) in vec3 boneSlotGlow;

uniform mat4 viewProjection;
uniform vec4 tint;

// Three rows for each bone, or for the object when there are no bones.
uniform vec4 poses[POSE_ROWS];

#ifdef SWOLLEN
uniform float swelling;

// An outline comes this many of its widths nearer, or the floor would swallow it under the soles.
const float soleClearance = 4.0;
#else
uniform vec4 palette[PALETTE_SIZE];
uniform int paletteCount;
out vec4 surface;
#endif

#ifdef LIT
const vec3 toLight = normalize(vec3(-0.42, 0.77, -0.48));
const vec3 toRimLight = normalize(vec3(0.9, 0.25, 0.35));
out vec3 keyRimGlow;
#endif

#ifdef TEXTURED
uniform vec4 textureScaleOffset;
out vec2 texturePoint;
#endif

#ifdef PATTERNED
uniform int patternSlots;
uniform float patternSize;
out vec4 patternPoint;
out float patternSideways;
#endif

void main()
{
#ifdef SKINNED
    int row = 3 * int(boneSlotGlow.x);
#else
    const int row = 0;
#endif
    mat3x4 pose = mat3x4(poses[row], poses[row + 1], poses[row + 2]);
    vec3 world = vec4(position, 1.0) * pose;

#ifdef SWOLLEN
    // Pushed across the screen and not into it, the line is equally wide all round. The lower limit of the length
    // keeps a bone that has shrunk to nothing from leaving a dot behind.
    vec2 outward = (vec4(outlineNormal, 0.0) * pose).xy;
    world.xy += outward * (swelling / max(length(outward), 0.2));
#else
    int slot = int(boneSlotGlow.y);
    surface = (slot > 0 && slot <= paletteCount ? palette[slot - 1] : color) * tint;
#endif

#ifdef LIT
    vec3 facing = vec4(normal, 0.0) * pose;
    facing /= max(length(facing), 1e-6);
    keyRimGlow = vec3(dot(facing, toLight), dot(facing, toRimLight), boneSlotGlow.z);
#endif

#ifdef TEXTURED
    texturePoint = uv * textureScaleOffset.xy + textureScaleOffset.zw;
#endif

#ifdef PATTERNED
    patternPoint = vec4(position / patternSize, (patternSlots >> int(boneSlotGlow.y)) & 1);
    patternSideways = abs(normal.x) - abs(normal.z);
#endif

    gl_Position = viewProjection * vec4(world, 1.0);
#ifdef SWOLLEN
    gl_Position.z -= soleClearance * swelling * viewProjection[2][2];
#endif
}
