// How far a tilt of the normal shifts the mirrored picture.
#ifdef RIPPLES
#define WOBBLE 0.12
#else
#define WOBBLE 0.012
#endif

#ifdef RIPPLES
uniform vec3 eye;
uniform float time;
uniform float ripples;

vec2 wave(vec2 at, vec2 heading, float speed) {
    // A smoothed zigzag is as good as a sine here, and far cheaper.
    float zigzag = abs(fract(dot(at, heading) + time * speed) * 2.0 - 1.0);
    return heading * inversesqrt(dot(heading, heading)) * (zigzag * zigzag * (6.0 - 4.0 * zigzag) - 1.0);
}
#endif

// The normal, tilted by the relief map and by ripples.
vec3 bump(vec3 normal, vec2 uv, float distance) {
#ifdef RELIEF
    // The directions of u and v on the surface follow from how they change across the screen.
    vec3 acrossY = cross(dFdy(place), normal);
    vec3 acrossX = cross(normal, dFdx(place));
    vec2 uvX = dFdx(uv), uvY = dFdy(uv);
    vec3 alongU = acrossY * uvX.x + acrossX * uvY.x;
    vec3 alongV = acrossY * uvX.y + acrossX * uvY.y;
    float scale = inversesqrt(max(dot(alongU, alongU), dot(alongV, alongV)) + 1e-30);
    scale *= dot(dFdx(place), acrossY) < 0.0 ? -settings.relief : settings.relief;
    vec2 slope = (texture(reliefMap, uv).rg - 128.0 / 255.0) * 3.0;
    normal = normalize(normal - (alongU * slope.x + alongV * slope.y) * scale);
#endif
#ifdef RIPPLES
    vec2 at = place.xz + eye.xz;
    vec2 swell = wave(at, vec2(0.21, 0.13), 0.17) + wave(at, vec2(-0.11, 0.31), 0.21);
    at += swell * 0.22;
    vec2 chop = wave(at, vec2(0.71, -0.43), 0.37) + wave(at, vec2(0.37, 1.13), -0.47) + wave(at, vec2(-1.7, -0.6), 0.6) * 0.6;
    normal.xz += (swell + chop) * (0.045 * ripples / (1.0 + 0.03 * distance));
    normal = normalize(normal);
#endif
    return normal;
}
