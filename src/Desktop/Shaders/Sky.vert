// One triangle that covers the view at its far end.

uniform mat4 model; // from the view's corners to directions in the world

out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    ray = mat3(model) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
