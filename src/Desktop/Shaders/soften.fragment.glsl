// Blurs the mirrored picture, more up and down as a polished floor does, and packs it into bytes.
uniform sampler2D source;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

vec3 tap(float x, float y) {
    return sqrt(clamp(textureLod(source, uv + texel * vec2(x, y), 0.0).rgb * 0.25, 0.0, 1.0));
}

void main() {
    result = vec4((tap(0.6, 0.0) + tap(-0.4, 1.3) + tap(-0.4, -1.3)) / 3.0, 1.0);
}
