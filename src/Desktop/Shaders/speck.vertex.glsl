// A surface lit at its vertices, which is as good for triangles of a few pixels and far cheaper in software.
#include "color.glsl"
#include "settings.glsl"

vec3 place;
vec3 facing;
vec4 paint;

out vec4 patterned;   // the light that the pictures multiply, and alpha
out vec4 added;       // the rest of the light, and how much the surface covers
out vec3 emitted;     // the light that the emission map multiplies

#include "placing.glsl"
#include "lighting.glsl"

// A highlight narrower than a triangle would jump from vertex to vertex.
#define BLUR 0.012

// Pictures can't be read here, so one is taken to be this light.
#ifdef MAP
#define LIGHTNESS 0.4
#else
#define LIGHTNESS 1.0
#endif

void main() {
    placeVertex();
    float distance = length(place);
    vec3 toViewer = towardsViewer(distance);
    Response response = respond(seenSide(facing, toViewer), toViewer, BLUR, paint.g * LIGHTNESS);
    float fog = fogAt(distance);
    float gain = reflectionGain(paint.a);

    patterned = vec4(paint.rgb * (response.body + response.metal * gain) * (1.0 - fog), paint.a);
    added = vec4(mix(response.sheen * gain, fogTint(), fog), settings.covering);
    emitted = settings.emission * (1.0 - fog);
#ifndef EMISSION_MAP
    added.rgb += emitted;
#endif
#if !defined(MAP) && !defined(DETAIL)
    // Every output costs time at every triangle.
    patterned.rgb += added.rgb;
#endif
}
