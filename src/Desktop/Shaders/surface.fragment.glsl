// Every surface in the game. The defines, one for each SurfaceFeatures flag, leave out what a material doesn't use.
#include "color.glsl"

in vec3 place;
in vec3 facing;
in vec2 coordinates;
in vec4 paint;
out vec4 result;

uniform vec4 gaze;        // towards the viewer without perspective; w is 1 with it
uniform vec3 eye;
uniform float time;
uniform vec3 sky;
uniform vec3 ground;
uniform float reflections;
uniform vec3 fogColor;
uniform vec2 fogRamp;     // scale and bias from distance to fog
uniform vec4 screen;      // scale and bias from pixels to the mirrored picture

uniform vec4 tiling;
uniform vec4 detailTiling;
uniform vec3 emission;
uniform vec3 rim;
uniform float roughness;
uniform float metallic;
uniform float relief;
uniform float mirror;
uniform float ripples;
uniform float twoSided;
uniform float fogged;
uniform float covering;   // 1 when a blended surface hides what is behind it, 0 when it only adds light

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
    float sharpness = 1.0 / (0.12 + 1.6 * roughness);
    float above = clamp(direction.y * sharpness + 0.5, 0.0, 1.0);
    float ring = clamp((0.13 - abs(direction.y - 0.6)) * sharpness + 0.5, 0.0, 1.0);
    float gaps = clamp((abs(direction.x * direction.z) - 0.1) * sharpness + 0.5, 0.0, 1.0);
    vec3 room = mix(ground, sky * (1.5 - 0.7 * direction.y), above) + sky * (ring * ring * gaps * 5.0);
#ifdef PROBE
    room = room * 0.4 + textureLod(probe, direction, roughness * 7.0).rgb;
#endif
    return room * reflections;
}

void main() {
    vec2 uv = coordinates * tiling.xy + tiling.zw;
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
    vec3 detail = toLinear(texture(detailMap, coordinates * detailTiling.xy + detailTiling.zw).rgb) * 4.67;
    albedo *= detail;
#endif
    vec3 glow = emission;
#ifdef EMISSION_MAP
    glow *= toLinear(texture(emissionMap, uv).rgb);
#endif

    float distance = length(place);
    vec3 sheen = vec3(0.0);
#if LAMPS > 0 || defined(RIM)
    vec3 toViewer = gaze.xyz - place * (gaze.w / distance);
    vec3 plain = facing * inversesqrt(dot(facing, facing) + 1e-12);
    plain *= dot(plain, toViewer) * twoSided < 0.0 ? -1.0 : 1.0;
    vec3 normal = bump(plain, uv, distance);
    float grazing = 1.0 - clamp(dot(normal, toViewer), 0.0, 1.0);
    float edge = grazing * grazing * grazing;
    sheen = rim * edge;
#endif

#if LAMPS > 0
    vec3 diffuse, gloss;
    float spread = roughness * roughness;
    // Where the normal turns fast from pixel to pixel, a tight highlight would only sparkle.
    vec3 turning = fwidth(normal);
    gatherLamps(normal, toViewer, spread * spread + 0.0006 + min(0.2 * dot(turning, turning), 0.12), diffuse, gloss);
    vec3 ambient = mix(ground, sky, normal.y * 0.5 + 0.5);

    // Corner shading is baked into the colour, so dark places reflect less too.
    float open = min(0.45 + 3.0 * albedo.g, 1.0);
    vec3 headOn = mix(vec3(0.045), albedo, metallic);
    float polish = 1.0 - roughness;
    vec3 fresnel = headOn + (1.0 - headOn) * (edge * grazing * polish * polish * open);
    sheen += gloss * (headOn + 0.05 + 0.3 * edge) + fresnel * surroundings(reflect(-toViewer, normal));
    // A thin edge of light lifts shapes off what is behind them.
    sheen += (sky + diffuse * 0.25) * (edge * grazing * 0.16 * open);
    vec3 body = albedo * (ambient + diffuse) * (1.0 - 0.7 * metallic);
#else
    vec3 body = albedo;
#endif

#ifdef MIRROR
    vec2 wobble = (normal.xz - plain.xz) * (0.012 + 0.12 * min(ripples, 1.0));
    vec3 image = textureLod(mirrored, gl_FragCoord.xy * screen.xy + screen.zw + wobble, 0.0).rgb;
    float share = mirror * (0.22 + 0.78 * grazing * grazing);
    body *= 1.0 - 0.6 * share;
    sheen = sheen * (1.0 - 0.6 * mirror) + image * image * (4.0 * share) * mix(vec3(1.0), headOn + 0.3, metallic);
#endif

    float fog = clamp(distance * fogRamp.x + fogRamp.y, 0.0, 1.0);
    fog *= fog * (3.0 - 2.0 * fog) * fogged;
#ifdef BLENDED
    // Glass keeps its reflections however clear it is, and loses them only as it fades out altogether.
    alpha = clamp(alpha, 0.0, 1.0);
    vec3 light = (body + glow) * alpha + sheen * mix(alpha, min(alpha * 8.0, 1.0), covering);
    alpha *= covering;
    result = vec4(mix(light, fogColor * alpha, fog), alpha);
#else
    result = vec4(mix(body + glow + sheen, fogColor, fog), 1.0);
#endif
}
