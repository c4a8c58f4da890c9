// Stands before every shader.

float peak(vec3 color) {
    return max(color.r, max(color.g, color.b));
}

// Light beyond what the picture can hold keeps most of its hue at first, and only the hottest turns white.
vec3 burn(vec3 color) {
    float top = max(peak(color), 1.0);
    return mix(color / top, color, 0.35) + (top - 1.0) * 0.14;
}
