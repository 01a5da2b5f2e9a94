// Every surface in the game. The defines, one for each SurfaceFeatures flag, leave out what a material doesn't use.
#define FRAGMENT
#include "color.glsl"
#include "settings.glsl"

in vec3 place;
in vec3 facing;
in vec4 coordinates;
in vec4 paint;
out vec4 result;

uniform sampler2D map;
uniform sampler2D emissionMap;
uniform sampler2D reliefMap;
uniform sampler2D detailMap;
uniform sampler2D mirrored;
uniform samplerCube probe;

#include "lamps.glsl"
#include "bumps.glsl"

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

void main() {
    vec2 uv = coordinates.xy;
    vec3 albedo = paint.rgb;
    float alpha = paint.a;
#ifdef MAP
    vec4 texel = texture(map, uv);
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb /= max(texel.a, 0.004);
    alpha *= texel.a;
#endif
    albedo *= toLinear(texel.rgb);
#endif
#ifdef CUTOUT
    if (alpha < 0.5) discard;
#endif
#ifdef DETAIL
    vec3 detail = toLinear(texture(detailMap, coordinates.zw).rgb) * 4.67;
    albedo *= detail;
#endif
    vec3 glow = settings.emission;
#ifdef EMISSION_MAP
    glow *= toLinear(texture(emissionMap, uv).rgb);
#endif

    float distance = length(place);
    vec3 sheen = vec3(0.0);
#if LAMPS > 0 || defined(RIM)
    vec3 toViewer = settings.gaze.xyz - place * (settings.gaze.w / distance);
    vec3 plain = facing * inversesqrt(dot(facing, facing) + 1e-12);
    plain *= dot(plain, toViewer) * settings.twoSided < 0.0 ? -1.0 : 1.0;
    vec3 normal = bump(plain, uv, distance);
    float grazing = 1.0 - clamp(dot(normal, toViewer), 0.0, 1.0);
    float edge = grazing * grazing * grazing;
    sheen = settings.rim * edge;
#endif

#if LAMPS > 0
    vec3 diffuse, gloss;
    float spread = settings.roughness * settings.roughness;
    // Where the normal turns fast from pixel to pixel, a tight highlight would only sparkle.
    vec3 turning = fwidth(normal);
    gatherLamps(normal, toViewer, spread * spread + 0.0006 + min(0.2 * dot(turning, turning), 0.12), diffuse, gloss);
    vec3 ambient = mix(settings.ground, settings.sky, normal.y * 0.5 + 0.5);

    // Corner shading is baked into the colour, so dark places reflect less too.
    float open = min(0.45 + 3.0 * albedo.g, 1.0);
    vec3 headOn = mix(vec3(0.045), albedo, settings.metallic);
    float polish = 1.0 - settings.roughness;
    vec3 fresnel = headOn + (1.0 - headOn) * (edge * grazing * polish * polish * open);
    sheen += gloss * (headOn + 0.05 + 0.3 * edge) + fresnel * surroundings(reflect(-toViewer, normal));
    // A thin edge of light lifts shapes off what is behind them.
    sheen += (settings.sky + diffuse * 0.25) * (edge * grazing * 0.16 * open);
    vec3 body = albedo * (ambient + diffuse) * (1.0 - 0.7 * settings.metallic);
#else
    vec3 body = albedo;
#endif

#ifdef MIRROR
    vec2 wobble = (normal.xz - plain.xz) * WOBBLE;
    vec3 image = textureLod(mirrored, gl_FragCoord.xy * settings.screen.xy + settings.screen.zw + wobble, 0.0).rgb;
    float share = settings.mirror * (0.22 + 0.78 * grazing * grazing);
    body *= 1.0 - 0.6 * share;
    sheen = sheen * (1.0 - 0.6 * settings.mirror) + image * image * (4.0 * share) * mix(vec3(1.0), headOn + 0.3, settings.metallic);
#endif

    float fog = clamp(distance * settings.fogRamp.x + settings.fogRamp.y, 0.0, 1.0);
    fog *= fog * (3.0 - 2.0 * fog);
#ifdef BLENDED
    // Glass keeps its reflections however clear it is, and loses them only as it fades out altogether.
    alpha = clamp(alpha, 0.0, 1.0);
    vec3 light = (body + glow) * alpha + sheen * mix(alpha, min(alpha * 8.0, 1.0), settings.covering);
    alpha *= settings.covering;
    result = vec4(mix(light, settings.fogColor * alpha, fog), alpha);
#else
    result = vec4(mix(body + glow + sheen, settings.fogColor, fog), 1.0);
#endif
}
