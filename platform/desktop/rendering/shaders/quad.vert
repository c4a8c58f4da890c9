layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerPlace;
layout(location = 2) in vec4 cornerInk;

uniform mat4 toClip;

out vec2 place;
out vec4 ink;

void main() {
    place = cornerPlace;
    ink = cornerInk;
    gl_Position = toClip * vec4(position, 1.0);
}
