// Point lamps, spot lamps and suns share one formula: a sun is a lamp very far away whose range has no end.
#if LAMPS > 0
// For each lamp: place and 1 / range squared; colour; the cone, as a plane in the space of directions.
uniform vec4 lamps[LAMPS * 3];

void addLamp(vec4 at, vec3 color, vec4 cone, vec3 normal, vec3 toViewer, float slope, inout vec3 diffuse, inout vec3 gloss) {
    vec3 toLamp = at.xyz - place;
    float squared = dot(toLamp, toLamp);
    toLamp *= inversesqrt(squared + 1e-6);

    float near = max(1.0 - squared * at.w, 0.0);
    near *= near;
    float beam = clamp(dot(toLamp, cone.xyz) + cone.w, 0.0, 1.0);
    float incidence = dot(normal, toLamp);
    vec3 light = color * (near * (0.45 + 0.55 * near * near) * beam * beam * max(incidence, 0.0));

    // The microfacet highlight, arranged to need one division and no half vector.
    float halfway = 2.0 + 2.0 * dot(toLamp, toViewer);
    float aligned = incidence + dot(normal, toViewer);
    float peak = halfway / max(aligned * aligned * (slope - 1.0) + halfway, 1e-3);
    diffuse += light;
    gloss += light * (peak * peak);
}
#endif

// Written out because a software driver runs a loop over uniforms several times slower.
#define LAMP(n) addLamp(lamps[n * 3], lamps[n * 3 + 1].rgb, lamps[n * 3 + 2], normal, toViewer, slope, diffuse, gloss);

void gatherLamps(vec3 normal, vec3 toViewer, float slope, out vec3 diffuse, out vec3 gloss) {
    diffuse = vec3(0.0);
    gloss = vec3(0.0);
#if LAMPS > 0
    LAMP(0) LAMP(1)
#endif
#if LAMPS > 2
    LAMP(2) LAMP(3)
#endif
#if LAMPS > 4
    LAMP(4) LAMP(5) LAMP(6) LAMP(7)
#endif
#if LAMPS > 8
    LAMP(8) LAMP(9) LAMP(10) LAMP(11) LAMP(12) LAMP(13)
#endif
    gloss *= 0.25 * slope;
}
