// A surface's pictures.
uniform sampler2D map;
uniform sampler2D emissionMap;
uniform sampler2D detailMap;

// What the colour and the detail maps multiply a surface's paint by.
vec4 pattern() {
    vec4 texel = vec4(1.0);
#ifdef MAP
    texel = texture(map, coordinates.xy);
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb /= max(texel.a, 0.004);
#endif
    texel.rgb = toLinear(texel.rgb);
#endif
#ifdef DETAIL
    texel.rgb *= toLinear(texture(detailMap, coordinates.zw).rgb) * 4.67;
#endif
    return texel;
}

vec3 emissionPattern() {
#ifdef EMISSION_MAP
    return toLinear(texture(emissionMap, coordinates.xy).rgb);
#else
    return vec3(1.0);
#endif
}

vec4 finish(vec3 light, float alpha, float covering) {
#ifdef CUTOUT
    if (alpha < 0.5) discard;
#endif
#ifdef BLENDED
    return vec4(light, covering) * clamp(alpha, 0.0, 1.0);
#else
    return vec4(light, 1.0);
#endif
}
