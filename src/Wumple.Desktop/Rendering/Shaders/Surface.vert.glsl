layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float tint;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 materialColor;
layout(location = 8) in vec3 washGlowGloss;
layout(location = 9) in vec2 swayRipple;

// Packed tightly, since a software renderer pays for each of these on every triangle.
out vec4 paint;
out vec4 placeAndGlow;
out vec4 normalAndGloss;
#ifdef WATER
out float ripple;
#endif

const vec3 WindDirection = vec3(0.85, 0.0, 0.5);

// Swings between -1 and 1 much as a sine does, once for each unit, at a fraction of the cost.
float swing(float phase)
{
    float saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

void main()
{
    mat3x4 toWorld = mat3x4(toWorldX, toWorldY, toWorldZ);
    vec3 world = vec4(position, 1.0) * toWorld;

    // Dividing by the squared scale keeps normals upright on a squashed model.
    vec3 scaleSquared = toWorldX.xyz * toWorldX.xyz + toWorldY.xyz * toWorldY.xyz + toWorldZ.xyz * toWorldZ.xyz;
    vec3 worldNormal = vec4(normal / max(scaleSquared, 1e-8), 0.0) * toWorld;

    vec3 dyed = color.rgb * mix(vec3(1.0), materialColor.rgb, tint);
    paint = vec4(mix(dyed, materialColor.rgb, washGlowGloss.x), color.a * materialColor.a);

    // A wash is a signal to the player, so it shines enough to keep its colour at night.
    placeAndGlow = vec4(world, max(washGlowGloss.y, washGlowGloss.x * 0.6));
    normalAndGloss = vec4(worldNormal, washGlowGloss.z);
#ifdef WATER
    ripple = swayRipple.y;
#endif

    // Light is looked up where the vertex rests, because shadows are cast from there.
    float gust = swing(clock * 0.25 - dot(world.xz, vec2(0.06, 0.045)));
    vec3 lean = WindDirection * (gust * swayRipple.x * max(world.y - toWorldY.w, 0.0));
    gl_Position = viewProjection * vec4(world + lean, 1.0);
}
