layout(location = 0) in vec3 position;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;

void main()
{
    vec3 world = vec4(position, 1.0) * mat3x4(toWorldX, toWorldY, toWorldZ);
    gl_Position = viewProjection * vec4(world, 1.0);
}
