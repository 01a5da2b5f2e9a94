// Point lamps, spot lamps and suns share one formula: a sun is a lamp very far away whose range has no end.
#if LAMPS > 0
void addLamp(uvec4 lamp, bool isSpot, vec4 cone, vec3 normal, vec3 toViewer, float slope, inout vec3 diffuse, inout vec3 gloss) {
    vec3 toLamp = uintBitsToFloat(lamp.xyz) - place;
    float squared = dot(toLamp, toLamp);
    toLamp *= inversesqrt(squared + 1e-6);

    float near = max(1.0 - squared * uintBitsToFloat(lamp.w & 0xFFFF0000u), 0.0);
    near *= near;
    float beam = isSpot ? clamp(dot(toLamp, cone.xyz) + cone.w, 0.0, 1.0) : 1.0;
    float incidence = dot(normal, toLamp);
    float strength = uintBitsToFloat(lamp.w << 16) * near * (0.45 + 0.55 * near * near) * beam * beam;
    vec3 light = vec3(ivec3(lamp.xyz & 0xFFu)) * (strength * max(incidence, 0.0));

    // The microfacet highlight, arranged to need one division and no half vector.
    float halfway = 2.0 + 2.0 * dot(toLamp, toViewer);
    float aligned = incidence + dot(normal, toViewer);
    float peak = halfway / max(aligned * aligned * (slope - 1.0) + halfway, halfway * slope + 1e-6);
    diffuse += light;
    gloss += light * (peak * peak);
}

// Written out, because a software driver runs a loop over an array several times slower.
#define LAMP(n) addLamp(lamps[n], n < SPOTS, cones[n < SPOTS ? n : 0], normal, toViewer, slope, diffuse, gloss);

void gatherLamps(vec3 normal, vec3 toViewer, float slope, out vec3 diffuse, out vec3 gloss) {
    diffuse = vec3(0.0);
    gloss = vec3(0.0);
    LAMP(0) LAMP(1)
#if LAMPS > 2
    LAMP(2) LAMP(3)
#endif
#if LAMPS > 4
    LAMP(4) LAMP(5)
#endif
#if LAMPS > 6
    LAMP(6) LAMP(7)
#endif
#if LAMPS > 8
    LAMP(8) LAMP(9) LAMP(10) LAMP(11) LAMP(12) LAMP(13)
#endif
    gloss *= 0.25 * slope;
}
#endif
