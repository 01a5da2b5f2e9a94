// Edge smoothing: finds the direction of an edge from brightness, kept in alpha, and blurs along it. It draws pixel
// for pixel. Only two samples are filtered, since in software each of those costs as much as four plain ones.
uniform sampler2D source;
in vec2 uv;
out vec4 result;

void main() {
    vec2 texel = vec2(dFdx(uv.x), dFdy(uv.y));
    vec2 size = 1.0 / texel;
    ivec2 here = ivec2(uv * size);
    ivec2 low = max(here - 1, 0);
    ivec2 high = min(here + 1, ivec2(size - 0.5));
    vec4 middle = texelFetch(source, here, 0);
    float lowerLeft = texelFetch(source, low, 0).a;
    float lowerRight = texelFetch(source, ivec2(high.x, low.y), 0).a;
    float upperLeft = texelFetch(source, ivec2(low.x, high.y), 0).a;
    float upperRight = texelFetch(source, high, 0).a;
    float darkest = min(middle.a, min(min(lowerLeft, lowerRight), min(upperLeft, upperRight)));
    float brightest = max(middle.a, max(max(lowerLeft, lowerRight), max(upperLeft, upperRight)));

    vec2 along = vec2(
        upperLeft + upperRight - lowerLeft - lowerRight,
        lowerLeft + upperLeft - lowerRight - upperRight);
    along *= inversesqrt(dot(along, along) + 1e-5);
    // The steps of an edge are longer the nearer it lies to a row or a column.
    float reach = max(1.6 - 2.4 * min(abs(along.x), abs(along.y)), 0.7);
    along *= texel * reach;

    vec3 beside = textureLod(source, uv + along, 0.0).rgb + textureLod(source, uv - along, 0.0).rgb;
    float share = 0.64 * clamp((brightest - darkest - 0.03) * 14.0, 0.0, 1.0);
    result = vec4(mix(middle.rgb, 0.5 * beside, share), 1.0);
}
