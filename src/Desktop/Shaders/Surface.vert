// Places a mesh, or with STUDS one stud for each instance. Positions leave relative to the camera, which keeps them exact
// however far the car has driven.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 brick;
layout(location = 5) in float finish;
#ifdef STUDS
layout(location = 6) in vec3 studFoot;
layout(location = 7) in vec3 studUp; // as long as one stud pitch
#endif

uniform mat4 model;
uniform mat4 normalMatrix;
uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec2 textureOffset;
uniform float studReach;
uniform mat4 shadowPlace;
uniform float shadowLift;

out vec3 fromEye;
out vec4 paint;
out vec4 face; // xy: place on the face, zw: size of a brick
#ifdef LIT
out vec4 facing; // xyz: normal, w: finish
out vec3 inShadowMap;
#endif

void main()
{
#ifdef STUDS
    vec3 up = normalize(studUp);
    vec3 side = normalize(cross(up, abs(up.z) < 0.9 ? vec3(0.0, 0.0, 1.0) : vec3(1.0, 0.0, 0.0)));
    mat3 frame = mat3(side, up, cross(side, up));

    // Towards the end of their reach studs sink into the face, so that no line shows where they stop.
    float height = clamp(3.0 - 3.0 * length((model * vec4(studFoot, 1.0)).xyz) / studReach, 0.0, 1.0);
    vec3 local = studFoot + frame * (position * vec3(1.0, 0.15 + 0.85 * height, 1.0)) * (height > 0.0 ? length(studUp) : 0.0);
    vec3 outward = frame * normal;
    face = vec4(uv, 0.0, 0.0);
#else
    vec3 local = position;
    vec3 outward = normal;
    face = vec4(uv + textureOffset, brick);
#endif

    fromEye = (model * vec4(local, 1.0)).xyz;
    paint = colour * tint;
#ifdef LIT
    facing = vec4(normalize(mat3(normalMatrix) * outward), finish);

    // Looking up a point a little off the surface keeps it from shading itself.
    inShadowMap = (shadowPlace * vec4(fromEye + facing.xyz * shadowLift, 1.0)).xyz;
#endif
    gl_Position = viewProjection * vec4(fromEye, 1.0);
}
