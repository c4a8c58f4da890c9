// Everything but the look-up in the light map is worked out here: facets are flat, so little is lost,
// and software rendering has far fewer vertices than pixels to pay for.

layout(location = 0) in vec4 positionAndBone;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;

// Three rows to a placement: the bones of a posed mesh, or the copies of a rigid one.
uniform vec4 placements[96];
uniform float posed;

uniform mat4 toClip;
uniform vec3 eye, ahead, sky, ground, key, toKey, rim;
uniform vec3 fog; // start, 1 / length, 1 / depth below the floor
uniform vec4 lightArea; // corner, 1 / size
uniform float brightest;

uniform vec4 tint, flash;
uniform vec3 emission;
uniform vec4 shine; // lit, rim, added glow, factor on all glow

out vec4 litAndFar; // the colour under the general light; distance fog
out vec4 paintAndLow; // what the light map multiplies; height fog
out vec3 glow;
out vec2 lightPlace;

#ifdef INTRICATE
uniform vec4 pattern;
out vec4 cloudPlaces; // for the churn; for dissolving
out float alpha;
#endif

// A surface takes its light from this far in front of it, so the side towards a lamp is the bright one.
const float LIGHT_REACH = 1.7;

void main() {
    int first = 3 * (int(positionAndBone.w * posed) + gl_InstanceID);
    mat3x4 placement = mat3x4(placements[first], placements[first + 1], placements[first + 2]);
    vec3 position = vec4(positionAndBone.xyz, 1.0) * placement;

    // Dividing by the squared scales keeps normals upright on a stretched mesh.
    mat3 turn = mat3(placement);
    vec3 scales = turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2];
    vec3 normal = normalize((normalAndGlow.xyz / (scales + 1e-8)) * turn + 1e-8);
    gl_Position = toClip * vec4(position, 1.0);

    vec3 paint = color.rgb * tint.rgb;
    float lit = shine.x;
    float glowing = (normalAndGlow.w + shine.z) * shine.w;
    float kept = 1.0 - flash.a;
    vec3 reflecting = paint * (lit * kept * clamp(1.0 - 0.7 * glowing, 0.0, 1.0));

    float outline = 1.0 - abs(dot(normal, normalize(eye - position)));
    vec3 rimLight = rim * (0.35 + paint) * (shine.y * outline * outline * outline * (0.7 + 0.5 * normal.y));
    glow = (paint * (glowing + 1.0 - lit) + rimLight + emission) * kept + flash.rgb * flash.a;

    float keyed = dot(normal, toKey);
    vec3 general = mix(ground, sky, 0.5 + 0.5 * normal.y) + key * max(keyed, 0.0);
    litAndFar = vec4(reflecting * general, (dot(position - eye, ahead) - fog.x) * fog.y);

    // The map knows no directions, so it borrows the key light's to keep facets apart. Lamps hang low, and
    // the tops of tall things get less of them.
    float facing = 0.68 + 0.42 * keyed;
    float exposed = facing * clamp(1.0 - 0.2 * (position.y - 2.0) * max(normal.y, 0.3), 0.4, 1.0);
    paintAndLow = vec4(reflecting * (brightest * exposed), -position.y * fog.z);
    lightPlace = (position.xz + normal.xz * LIGHT_REACH - lightArea.xy) * lightArea.zw;

#ifdef INTRICATE
    vec3 own = positionAndBone.xyz;
    cloudPlaces.xy = (position.xz + vec2(0.0, position.y)) * pattern.xy + pattern.zw;
    cloudPlaces.zw = (own.xy + own.z * vec2(0.6, 0.8)) * 0.25;
    alpha = color.a * tint.a;
#endif
}
