// Places the interface's quads, which come in window pixels from the top left.

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform vec2 windowSize;

out vec2 place;
out vec4 paint;

void main()
{
    place = uv;
    paint = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = vec4((position / windowSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
