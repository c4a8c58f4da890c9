in vec2 place;
in vec4 ink;

uniform sampler2D atlas;

out vec4 result;

void main() {
    vec4 look = texture(atlas, place);
    result = vec4(burn(ink.rgb * (look.r * look.a)), ink.a * look.a);
}
