// Makes an ordinary texture, top row first, of a camera's picture. It meets the tone curve later, on its surface.
#include "color.glsl"

uniform sampler2D source;
in vec2 uv;
out vec4 result;

void main() {
    result = vec4(toScreen(clamp(textureLod(source, vec2(uv.x, 1.0 - uv.y), 0.0).rgb, 0.0, 1.0)), 1.0);
}
