// A step up the bloom chain: the blurred smaller level laid over this one.
uniform sampler2D smaller;
uniform sampler2D level;
uniform vec2 texel;
uniform float share;
in vec2 uv;
out vec4 result;

vec3 tap(float x, float y) {
    return textureLod(smaller, uv + texel * vec2(x, y), 0.0).rgb;
}

void main() {
    vec3 wide = 0.25 * (tap(-0.6, -0.6) + tap(0.6, -0.6) + tap(-0.6, 0.6) + tap(0.6, 0.6));
    vec3 glow = mix(texelFetch(level, ivec2(gl_FragCoord.xy), 0).rgb, wide, share);
#ifdef PACKED
    // Bytes are much cheaper than half floats to sample at every pixel; the root keeps faint glow free of bands.
    glow = sqrt(glow * 0.25);
#endif
    result = vec4(glow, 1.0);
}
