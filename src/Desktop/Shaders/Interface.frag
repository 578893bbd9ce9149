// Tints a picture. Both have premultiplied alpha.

in vec2 place;
in vec4 paint;
out vec4 result;

uniform sampler2D picture;

void main()
{
    result = texture(picture, place) * paint;
}
