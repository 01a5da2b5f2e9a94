// What a surface's pixels are shaded with, besides its textures.
struct Settings {
    vec4 gaze;        // towards the viewer without perspective; w is 1 with it
    vec3 sky;
    float reflections;
    vec3 ground;
    float twoSided;
    vec3 emission;
    float roughness;
    vec3 rim;
    float metallic;
    vec3 fogColor;
    float covering;   // 1 when a blended surface hides what is behind it, 0 when it only adds light
    vec2 fogRamp;     // scale and bias from distance to fog
    float relief;
    float mirror;
#ifdef MIRROR
    vec4 screen;      // scale and bias from pixels to the mirrored picture
#endif
};

// A software driver reads a uniform once for every pixel, at many times the cost of a flat input. There the vertex
// shader relays them, and lamps are packed small (see LampSlots).
#if defined(RELAY) && defined(FRAGMENT)
#define SETTING flat in
#define settings relayedSettings
#define lamps relayedLamps
#if SPOTS == 2
#define cones relayedCones
#endif
#else
#define SETTING uniform
#endif

SETTING Settings settings;
#if LAMPS > 0
SETTING uvec4 lamps[LAMPS];
// Only the first SPOTS lamps have cones. There are inputs to spare for two.
#if SPOTS == 2
SETTING vec4 cones[2];
#else
uniform vec4 cones[LAMPS];
#endif
#endif
