// Draws seams, bevels and studs onto a flat face by bending its normal and darkening its colour. Lengths are in studs.

const float SeamWidth = 0.022;
const float BevelWidth = 0.075;
const float StudRadius = 0.3;
const float StudHeight = 0.21;
const float LongestLean = 0.38; // any longer and a shaded stud would leave its cell

// The face at this pixel, in its own frame: x and y along it, z out of it.
struct Relief
{
    vec3 normal;
    float shade; // multiplies the colour
    float sun;   // how much of the sun gets past the studs
};

float inside(float reach, float edge, float blur)
{
    return clamp((edge - reach) / blur + 0.5, 0.0, 1.0);
}

void addSeams(inout Relief relief, vec2 place, vec2 brick, bool staggered, vec2 pixel)
{
    vec2 seamed = step(0.001, brick);
    vec2 size = max(brick, 0.001);
    vec2 cell = place / size * seamed;
    cell.x += staggered ? fract(floor(cell.y) * 0.5) : 0.0;
    vec2 whole = floor(cell);
    vec2 fromMiddle = (cell - whole - 0.5) * size;
    vec2 toEdge = 0.5 * size - abs(fromMiddle);

    // A line thinner than a pixel grows paler instead of breaking up.
    vec2 width = max(vec2(SeamWidth * 1.5), pixel);
    vec2 seam = seamed * clamp(1.0 - toEdge / width, 0.0, 1.0) * sqrt(SeamWidth * 1.5 / width);
    seam *= clamp(2.0 - 4.0 * pixel / size, 0.0, 1.0);
    vec2 slope = vec2(BevelWidth) + 0.7 * pixel;
    vec2 bevel = seamed * clamp(1.0 - toEdge / slope, 0.0, 1.0) * (BevelWidth / slope);
    relief.normal.xy += sign(fromMiddle) * bevel * 1.1;

    float batch = fract(dot(whole, vec2(0.7549, 0.5698)) + whole.x * whole.y * 0.137 + 0.5);
    relief.shade *= (1.0 - 0.42 * max(seam.x, seam.y)) * (0.975 + 0.05 * batch);
}

// Where the top of a stud lands on the face when seen from a direction.
vec2 leanFrom(vec3 direction)
{
    vec2 lean = -direction.xy * (StudHeight / max(direction.z, 0.05));
    return lean * min(1.0, LongestLean * inversesqrt(dot(lean, lean) + 1e-6));
}

// With modelled studs standing on the face, only their shadows are left to draw.
void addStuds(inout Relief relief, vec2 place, vec3 toEye, vec3 toSun, vec2 pixel, bool modelled)
{
    float clarity = clamp(1.5 - 2.2 * max(pixel.x, pixel.y), 0.0, 1.0);
    vec2 lean = modelled ? vec2(1e-4) : leanFrom(toEye) + 1e-4;
    vec2 fromFoot = fract(place) - 0.5 + 0.5 * lean;
    float blur = 0.5 * (pixel.x + pixel.y);

    vec2 fromShadow = fract(fromFoot - 0.8 * leanFrom(toSun) + 0.5) - 0.5;
    float shadow = inside(length(fromShadow), StudRadius, 0.08 + blur);
    float crease = inside(length(fromFoot), StudRadius + 0.03, 0.16 + blur);

    float leanLength = length(lean);
    vec2 away = lean / leanLength;
    vec2 fromAxis = fromFoot - away * clamp(dot(fromFoot, away), 0.0, leanLength);
    float axisReach = length(fromAxis) + 1e-5;
    float stud = modelled ? 0.0 : inside(axisReach, StudRadius, dot(abs(fromAxis), pixel) / axisReach + 1e-4);

    vec2 fromTop = fromFoot - lean;
    float topReach = length(fromTop) + 1e-5;
    float topBlur = dot(abs(fromTop), pixel) / topReach + 1e-4;
    float top = inside(topReach, StudRadius - 0.015, topBlur + 0.05);

    vec2 across = vec2(away.y, -away.x);
    float turn = clamp(dot(fromFoot, across) / StudRadius, -1.0, 1.0);
    vec2 wall = mix(across * turn - away * sqrt(1.0 - turn * turn), fromTop / topReach, top);
    relief.normal = mix(relief.normal, vec3(wall * (1.0 - top), top), stud * clarity);

    float ground = 1.0 - stud;
    relief.sun = mix(0.88, 1.0 - 0.85 * shadow * ground, clarity);
    relief.shade *= mix(0.95, 1.0 - 0.2 * crease * ground + stud * (0.17 * top - 0.12), clarity);
}
