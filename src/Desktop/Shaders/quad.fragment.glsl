uniform sampler2D picture;
in vec2 coordinates;
in vec4 paint;
out vec4 result;

void main() {
#ifdef MAP
    result = texture(picture, coordinates) * paint;
#else
    result = paint;
#endif
}
