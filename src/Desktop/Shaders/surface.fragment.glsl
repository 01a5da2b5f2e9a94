// A surface lit at every pixel. The defines, one for each SurfaceFeatures flag, leave out what a material doesn't use.
#define FRAGMENT
#include "color.glsl"
#include "settings.glsl"

in vec3 place;
in vec3 facing;
in vec4 coordinates;
in vec4 paint;
out vec4 result;

uniform sampler2D reliefMap;
uniform sampler2D mirrored;

#include "maps.glsl"
#include "lighting.glsl"
#include "bumps.glsl"

void main() {
    vec4 albedo = paint * pattern();
    float distance = length(place);
    vec3 toViewer = towardsViewer(distance);
    vec3 plain = seenSide(facing, toViewer);
    vec3 normal = bump(plain, coordinates.xy, distance);

    // Where the normal turns fast from pixel to pixel, a tight highlight would only sparkle.
    vec3 turning = fwidth(normal);
    Response response = respond(normal, toViewer, min(0.2 * dot(turning, turning), 0.12), albedo.g);
    vec3 body = albedo.rgb * response.body;
    vec3 sheen = albedo.rgb * response.metal + response.sheen;

#ifdef MIRROR
    vec2 wobble = (normal.xz - plain.xz) * WOBBLE;
    vec3 image = textureLod(mirrored, gl_FragCoord.xy * settings.screen.xy + settings.screen.zw + wobble, 0.0).rgb;
    float grazing = 1.0 - clamp(dot(normal, toViewer), 0.0, 1.0);
    float share = settings.mirror * (0.22 + 0.78 * grazing * grazing);
    vec3 hue = mix(vec3(1.0), mix(vec3(0.045), albedo.rgb, settings.metallic) + 0.3, settings.metallic);
    body *= 1.0 - 0.6 * share;
    sheen = sheen * (1.0 - 0.6 * settings.mirror) + image * image * (4.0 * share) * hue;
#endif

    vec3 light = body + settings.emission * emissionPattern() + sheen * reflectionGain(albedo.a);
    result = finish(mix(light, fogTint(), fogAt(distance)), albedo.a, settings.covering);
}
