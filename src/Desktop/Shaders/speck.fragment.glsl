#include "color.glsl"

in vec4 coordinates;
in vec4 patterned;
in vec4 added;
in vec3 emitted;
out vec4 result;

#include "maps.glsl"

void main() {
    vec4 light = patterned * pattern();
#ifdef EMISSION_MAP
    light.rgb += emitted * emissionPattern();
#endif
#if defined(MAP) || defined(DETAIL)
    light.rgb += added.rgb;
#endif
    result = finish(light.rgb, light.a, added.a);
}
