#include "color.glsl"
#include "settings.glsl"

out vec3 place;
out vec3 facing;
out vec4 paint;
#ifdef RELAY
flat out Settings relayedSettings;
#if LAMPS > 0
flat out uvec4 relayedLamps[LAMPS];
#endif
#if SPOTS == 2
flat out vec4 relayedCones[2];
#endif
#endif

#include "placing.glsl"

void main() {
    placeVertex();
#ifdef RELAY
    relayedSettings = settings;
#if LAMPS > 0
    relayedLamps = lamps;
#endif
#if SPOTS == 2
    relayedCones = cones;
#endif
#endif
}
