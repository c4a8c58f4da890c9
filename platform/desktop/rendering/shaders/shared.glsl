// Stands before every shader.

float peak(vec3 color) {
    return max(color.r, max(color.g, color.b));
}

// Light beyond what the picture can hold spills into the other channels, so the hottest parts turn white.
vec3 burn(vec3 color) {
    return color + max(peak(color) - 1.0, 0.0) * 0.3;
}
