// Finds creases: places that lie behind the middle of two points on either side of them. A flat slope never does.

in vec2 spot;

uniform sampler2D depths;

// The projection's terms that make depth and w from distance, and its scales across and up.
uniform vec4 depthTerms;
uniform vec2 lens;

out vec4 result;

const int Pairs = 6;
const float GoldenAngle = 2.399963;

// In units.
const float Radius = 0.55;

float distanceOf(float depth)
{
    return (depthTerms.y - depth * depthTerms.w) / (depth * depthTerms.z - depthTerms.x);
}

void main()
{
    // Whole texels, so that both points of a pair are exactly as far from the middle.
    vec2 size = vec2(textureSize(depths, 0));
    vec2 middle = floor(spot * size) + 0.5;
    float here = distanceOf(texture(depths, middle / size).r);
    vec2 reach = min(0.5 * Radius * lens / (here * depthTerms.z + depthTerms.w), 0.06 * lens / lens.y) * size;

    // Four neighbouring pixels look in different directions, which the blur then evens out.
    vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
    float variant = (cell.x * 2.0 + abs(cell.x - cell.y)) / 4.0;
    vec2 way = vec2(cos(variant * 3.14159), sin(variant * 3.14159));
    const mat2 Turn = mat2(cos(GoldenAngle), sin(GoldenAngle), -sin(GoldenAngle), cos(GoldenAngle));

    float occlusion = 0.0;
    for (int i = 0; i < Pairs; i++)
    {
        way = Turn * way;
        float share = (i + 1.0 + variant) / (Pairs + 1.0);
        vec2 offset = min(floor(abs(way) * reach * share + 0.5), min(middle, size - middle) - 0.5) * sign(way);
        float between = (texture(depths, (middle + offset) / size).r + texture(depths, (middle - offset) / size).r) / 2.0;
        float behind = here - distanceOf(between);

        // What stands far in front is no neighbour, and would only leave a dark fringe.
        occlusion += saturate(behind / (Radius * share) - 0.06) * saturate(1.8 - behind * 2.0 / Radius);
    }
    result = vec4(occlusion / Pairs);
}
