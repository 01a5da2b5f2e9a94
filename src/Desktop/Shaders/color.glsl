vec3 toLinear(vec3 color) {
    return color * (color * (color * 0.305306 + 0.682171) + 0.012523);
}

// The inverse of toLinear to within a step or two, by a square root instead of a power.
vec3 toScreen(vec3 light) {
    vec3 root = sqrt(light);
    return root * (1.155 - 0.15 * root) - 0.005;
}
