layout(location = 0) in vec4 placeAndSize;
layout(location = 1) in vec4 streakAndAngle;
layout(location = 2) in vec4 color;

uniform float glow;

out vec2 corner;
out vec4 paint;

void main()
{
    corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    paint = vec4(color.rgb * mix(light.rgb, vec3(1.0), saturate(glow)), 1.0) * saturate(color.a);

    // A streak lies along its motion as the camera sees it; anything else turns by its own angle.
    vec2 streak = vec2(dot(streakAndAngle.xyz, cameraRight.xyz), dot(streakAndAngle.xyz, cameraUp.xyz));
    float stretch = length(streak);
    vec2 up = stretch > 1e-4 ? streak / stretch : vec2(sin(streakAndAngle.w), cos(streakAndAngle.w));
    vec2 offset = 0.5 * (vec2(up.y, -up.x) * corner.x * placeAndSize.w + up * corner.y * (placeAndSize.w + stretch));
    vec3 world = placeAndSize.xyz + cameraRight.xyz * offset.x + cameraUp.xyz * offset.y;

    // Drawn a little nearer than it is, a puff is not cut in half by the ground that it lies on.
    world += normalize(eye.xyz - world * eye.w) * placeAndSize.w * 0.5;
    gl_Position = viewProjection * vec4(world, 1.0);
}
