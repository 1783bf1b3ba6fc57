// Goes before every shader. SceneUniforms.cs mirrors this block and explains its fields.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;
    vec4 cameraRight;
    vec4 cameraUp;
    vec4 hazePlane;
    vec4 hazeColor;
    vec4 light;
    vec3 toSun;
    float clock;
    vec4 lampArea;
    float shadowTexel;
    float writesCoverage;
    vec2 shadowSpread;
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}
