// A step down the bloom chain. The first one keeps only what is bright enough to glow.
uniform sampler2D source;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

vec3 tap(float x, float y) {
    vec3 color = textureLod(source, uv + texel * vec2(x, y), 0.0).rgb;
#ifdef BRIGHT_ONLY
    // The ceiling keeps a single glint from flashing as a blob.
    color = clamp(color, 0.0, 24.0);
    float brightness = max(color.r, max(color.g, color.b));
    float knee = clamp(brightness - 0.5, 0.0, 1.0);
    color *= max(0.5 * knee * knee, brightness - 1.0) / max(brightness, 1e-4);
#endif
    return color;
}

void main() {
    result = vec4(0.25 * (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)), 1.0);
}
