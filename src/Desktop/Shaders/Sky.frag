// A gradient from the haze at the horizon up to the sky's own colour, with the sun and its glow.

in vec3 ray;
out vec4 result;

uniform vec3 skyTop;
uniform vec3 skyHorizon;
uniform vec3 toSun;
uniform vec3 sunLight;

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    float clear = 1.0 - 1.0 / (1.0 + 8.0 * height + 90.0 * height * height);
    float fromSun = 1.0 - dot(direction, toSun);
    float glow = 0.5 / (1.0 + 90.0 * fromSun) + clamp((0.0012 - fromSun) * 4000.0, 0.0, 1.0);
    result = vec4(mix(skyHorizon, skyTop, clear) + sunLight * (glow * min(1.0, height * 20.0)), 1.0);
}
