in vec2 place;

uniform sampler2D clouds;
uniform vec4 area; // corner, size
uniform float strength;

out vec4 result;

// An unlit map whose alpha strays from one half.
void main() {
    vec2 ground = area.xy + place * area.zw;
    float cloud = 0.7 * texture(clouds, ground).r + 0.3 * texture(clouds, ground * 2.0).g;
    result = vec4(0.0, 0.0, 0.0, 0.5 + (cloud - 0.5) * 2.0 * strength);
}
