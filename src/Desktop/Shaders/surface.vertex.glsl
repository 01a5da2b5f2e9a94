#include "color.glsl"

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

out vec3 place;
out vec3 facing;
out vec2 coordinates;
out vec4 paint;

void main() {
    vec4 fromEye = toEye * vec4(position, 1.0);
    place = fromEye.xyz;
    facing = mat3(turnNormal) * normal;
    coordinates = uv;
    // Channels above 1 are a plain gain.
    paint = vec4(toLinear(min(color.rgb, 1.0)) * max(color.rgb, 1.0), color.a) * tint;
    gl_Position = toClip * fromEye;
    gl_ClipDistance[0] = dot(fromEye, clipPlane);
}
