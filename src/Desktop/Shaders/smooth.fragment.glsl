// Edge smoothing: finds the direction of an edge from brightness, kept in alpha, and blurs along it.
uniform sampler2D source;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

vec4 tap(vec2 offset) {
    return textureLod(source, uv + offset * texel, 0.0);
}

void main() {
    float lowerLeft = tap(vec2(-0.5, -0.5)).a;
    float lowerRight = tap(vec2(0.5, -0.5)).a;
    float upperLeft = tap(vec2(-0.5, 0.5)).a;
    float upperRight = tap(vec2(0.5, 0.5)).a;
    float darkest = min(min(lowerLeft, lowerRight), min(upperLeft, upperRight));
    float brightest = max(max(lowerLeft, lowerRight), max(upperLeft, upperRight));

    vec2 along = vec2(
        upperLeft + upperRight - lowerLeft - lowerRight,
        lowerLeft + upperLeft - lowerRight - upperRight);
    along *= inversesqrt(dot(along, along) + 1e-6) * smoothstep(0.015, 0.06, brightest - darkest);
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) * 6.0 + 0.05), -2.2, 2.2) * length(along);

    vec4 narrow = 0.5 * (tap(along * 0.45) + tap(along * -0.45));
    vec4 wide = 0.5 * narrow + 0.25 * (tap(reach) + tap(-reach));
    result = vec4(wide.a < darkest || wide.a > brightest ? narrow.rgb : wide.rgb, 1.0);
}
