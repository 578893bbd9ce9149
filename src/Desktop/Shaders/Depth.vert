// Places a mesh in a shadow map.

layout(location = 0) in vec3 position;

uniform mat4 model;

void main()
{
    gl_Position = model * vec4(position, 1.0);

    // What stands between the sun and the map still casts into it.
    gl_Position.z = max(gl_Position.z, -0.9999);
}
