in vec2 place;

uniform sampler2D scene, glow, haze;
uniform vec2 pixel;
uniform vec3 grade;
uniform float bloom, blur, vignette, saturation;

out vec4 result;

const vec3 LUMA = vec3(0.3, 0.55, 0.15);

vec3 at(vec2 offset) {
    return texture(scene, place + offset * pixel).rgb;
}

#ifdef SMOOTHED
// Finds which way an edge runs from the pixel's four corners, and averages along it.
vec3 picture() {
    float rising = dot(at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5)), LUMA);
    float falling = dot(at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5)), LUMA);
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -2.0, 2.0) * 0.3;
    return (at(along) + at(-along)) * 0.5;
}
#else
vec3 picture() {
    return at(vec2(0.0));
}
#endif

void main() {
    vec3 color = picture();
#ifdef BLURRED
    color = mix(color, texture(haze, place).rgb, blur);
#endif
    color += texture(glow, place).rgb * bloom * (1.0 - 0.8 * peak(color));
    color = mix(vec3(dot(color, LUMA)), color, saturation) * grade;

    vec2 fromMiddle = place - 0.5;
    color *= 1.0 - vignette * smoothstep(0.08, 0.55, dot(fromMiddle, fromMiddle));
    result = vec4(color, 1.0);
}
