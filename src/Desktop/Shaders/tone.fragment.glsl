// From scene light to screen colours: bloom, vignette, a filmic curve and dither.
#include "color.glsl"

uniform sampler2D scene;
uniform sampler2D bloom;
uniform float exposure;
uniform float bloomStrength;
in vec2 uv;
out vec4 result;

vec3 filmic(vec3 light) {
    // Very bright colours spill into the other channels, so a lamp has a white core in a coloured halo.
    float peak = max(light.r, max(light.g, light.b));
    light += 0.055 * max(peak - 0.8, 0.0);
    return light * (2.3 * light + 0.33) / (light * (2.24 * light + 0.8) + 0.42);
}

void main() {
    vec3 glow = textureLod(bloom, uv, 0.0).rgb;
    vec3 light = clamp(texelFetch(scene, ivec2(gl_FragCoord.xy), 0).rgb, 0.0, 64.0) + glow * glow * 4.0 * bloomStrength;
    vec2 fromCentre = uv - 0.5;
    float corner = dot(fromCentre, fromCentre);
    light *= exposure * (1.0 - corner * (0.35 + 0.9 * corner));

    float grain = fract(52.98292 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    vec3 color = toScreen(min(filmic(light), 1.0)) + (grain - 0.5) / 255.0;
    result = vec4(color, dot(color, vec3(0.299, 0.587, 0.114)));
}
