layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform vec2 canvasSize;

out vec2 coordinates;
out vec4 paint;

void main() {
    coordinates = uv;
    paint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position.xy / canvasSize * 2.0 - 1.0, 0.5, 1.0);
}
