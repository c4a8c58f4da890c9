in vec2 place;
in vec4 ink;

out vec4 result;

void main() {
    float far = dot(place, place);
    float window = max(1.0 - far, 0.0);
    result = ink * (1.15 * window * window / (1.0 + 4.5 * far));
}
