in vec4 litAndFar;
in vec4 paintAndLow;
in vec3 glow;
in vec2 lightPlace;

uniform sampler2D lightMap;
uniform vec3 background;

#ifdef INTRICATE
in vec4 cloudPlaces;
in float alpha;

uniform sampler2D clouds;
uniform vec4 dissolve; // the edge's colour, the amount
uniform vec4 pattern;
uniform float churn, seeThrough, cover, keepsGlow;

const float EDGE_WIDTH = 0.07;
#endif

out vec4 result;

// Bends bright surfaces away from white, keeping their hue.
vec3 soften(vec3 color) {
    float top = peak(color) + 1e-4;
    float over = max(top - 0.55, 0.0);
    return color * ((top - over + over / (1.0 + 2.8 * over)) / top);
}

void main() {
    vec4 lamps = texture(lightMap, lightPlace);
    vec3 lit = soften((litAndFar.rgb + paintAndLow.rgb * lamps.rgb) * (0.5 + lamps.a));
    float fog = clamp(max(litAndFar.a, paintAndLow.a), 0.0, 1.0);

#ifdef INTRICATE
    // Two layers that slide against each other, with bright veins where they meet.
    float upper = texture(clouds, cloudPlaces.xy).r;
    float lower = texture(clouds, (cloudPlaces.xy - 1.8 * pattern.zw) * 0.7).g;
    float vein = max(1.0 - 3.0 * abs(upper - lower), 0.0);
    vec3 light = glow * mix(1.0, 0.1 + 1.9 * vein * vein * vein * vein, churn);

    if (dissolve.a > 0.0) {
        float left = texture(clouds, cloudPlaces.zw).g - mix(0.1, 0.85, dissolve.a);
        if (left < 0.0)
            discard;
        light += dissolve.rgb * (2.5 * max(1.0 - left / EDGE_WIDTH, 0.0));
    }

    float shown = mix(1.0, clamp(alpha, 0.0, 1.0), seeThrough);
    vec3 color = lit * shown + burn(light) * max(shown, keepsGlow);
    result = vec4(mix(color, background * (shown * cover), fog), shown * cover);
#else
    result = vec4(mix(lit + burn(glow), background, fog), 1.0);
#endif
}
