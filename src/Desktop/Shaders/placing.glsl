// What the vertex shaders of surfaces share.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

// Shading is done around the eye, so that it is as precise far from the world's origin as near it.
uniform mat4 toEye;
uniform mat4 turnNormal;
uniform mat4 toClip;
uniform vec4 clipPlane;
uniform vec4 tint;
uniform vec4 tiling;
uniform vec4 detailTiling;

out vec4 coordinates;

void placeVertex() {
    vec4 fromEye = toEye * vec4(position, 1.0);
    place = fromEye.xyz;
    facing = mat3(turnNormal) * normal;
    coordinates = vec4(uv * tiling.xy + tiling.zw, uv * detailTiling.xy + detailTiling.zw);
    // Channels above 1 are a plain gain.
    paint = vec4(toLinear(min(color.rgb, 1.0)) * max(color.rgb, 1.0), color.a) * tint;
    gl_Position = toClip * fromEye;
    gl_ClipDistance[0] = dot(fromEye, clipPlane);
}
