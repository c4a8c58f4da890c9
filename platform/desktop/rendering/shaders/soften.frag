in vec2 place;

uniform sampler2D source;
uniform vec2 reach;
uniform float threshold;

out vec4 result;

vec3 tap(float x, float y) {
    vec3 color = texture(source, place + reach * vec2(x, y)).rgb;
    return threshold > 0.0 ? color * smoothstep(threshold, 1.0, peak(color)) : color;
}

void main() {
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 1.0);
}
