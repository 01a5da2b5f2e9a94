// How a lit surface answers its lamps and surroundings, at a pixel or at a vertex.
#include "lamps.glsl"

uniform samplerCube probe;

// Without a probe, a made-up room in the ambient colours: a horizon, and a ring of soft lamps overhead.
vec3 surroundings(vec3 direction) {
    float sharpness = 1.0 / (0.12 + 1.6 * settings.roughness);
    float above = clamp(direction.y * sharpness + 0.5, 0.0, 1.0);
    float ring = clamp((0.13 - abs(direction.y - 0.6)) * sharpness + 0.5, 0.0, 1.0);
    float gaps = clamp((abs(direction.x * direction.z) - 0.1) * sharpness + 0.5, 0.0, 1.0);
    vec3 room = mix(settings.ground, settings.sky * (1.5 - 0.7 * direction.y), above) + settings.sky * (ring * ring * gaps * 5.0);
#ifdef PROBE
    room = room * 0.4 + textureLod(probe, direction, settings.roughness * 7.0).rgb;
#endif
    return room * settings.reflections;
}

// The light that leaves a surface is albedo * (body + metal) + sheen. The last two are its reflections.
struct Response {
    vec3 body;
    vec3 metal;
    vec3 sheen;
};

// Blur widens the highlights. Lightness is about the green of the albedo.
Response respond(vec3 normal, vec3 toViewer, float blur, float lightness) {
    float grazing = 1.0 - clamp(dot(normal, toViewer), 0.0, 1.0);
    float edge = grazing * grazing * grazing;
#if LAMPS > 0
    vec3 diffuse, gloss;
    float spread = settings.roughness * settings.roughness;
    gatherLamps(normal, toViewer, spread * spread + 0.0006 + blur, diffuse, gloss);
    vec3 ambient = mix(settings.ground, settings.sky, normal.y * 0.5 + 0.5);
    vec3 room = surroundings(reflect(-toViewer, normal));

    // Corner shading is baked into the colour, so dark places reflect less too.
    float glancing = edge * grazing * min(0.45 + 3.0 * lightness, 1.0);
    float polish = 1.0 - settings.roughness;
    float fresnel = glancing * polish * polish;
    vec3 headOn = gloss + room * (1.0 - fresnel);
    vec3 sheen = headOn * (0.045 - 0.045 * settings.metallic) + gloss * (0.05 + 0.3 * edge) + room * fresnel;
    // A thin edge of light lifts shapes off what is behind them.
    sheen += (settings.sky + diffuse * 0.25) * (glancing * 0.16) + settings.rim * edge;
    return Response((ambient + diffuse) * (1.0 - 0.7 * settings.metallic), headOn * settings.metallic, sheen);
#elif defined(RIM)
    return Response(vec3(1.0), vec3(0.0), settings.rim * edge);
#else
    return Response(vec3(1.0), vec3(0.0), vec3(0.0));
#endif
}

vec3 towardsViewer(float distance) {
    return settings.gaze.xyz - place * (settings.gaze.w / distance);
}

// The unit normal of the side that is seen.
vec3 seenSide(vec3 facing, vec3 toViewer) {
    return facing * (inversesqrt(dot(facing, facing) + 1e-12) * (dot(facing, toViewer) * settings.twoSided < 0.0 ? -1.0 : 1.0));
}

float fogAt(float distance) {
    float fog = clamp(distance * settings.fogRamp.x + settings.fogRamp.y, 0.0, 1.0);
    return fog * fog * (3.0 - 2.0 * fog);
}

// Glass keeps its reflections however clear it is, and loses them only as it fades out altogether.
float reflectionGain(float alpha) {
#ifdef BLENDED
    return mix(1.0, 1.0 / clamp(alpha, 0.125, 1.0), settings.covering);
#else
    return 1.0;
#endif
}

// What only adds light fades to nothing in fog.
vec3 fogTint() {
#ifdef BLENDED
    return settings.fogColor * settings.covering;
#else
    return settings.fogColor;
#endif
}
