in vec2 corner;

// Both of these have their alpha multiplied in.
in vec4 paint;
uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef PICTURE
    const float Sharpening = -0.6;
    result = paint * texture(picture, vec2(0.5, -0.5) * corner + 0.5, Sharpening);
#else
    result = paint * (1.0 - smoothstep(0.45, 1.0, length(corner)));
#endif
}
