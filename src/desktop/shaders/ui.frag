in vec2 uv;
in vec2 onScreen;
in vec2 inShape;
in vec4 tint;
uniform sampler2D texture0;
// Shape (half size, corner radius, outline width); outline colour; mask window (centre, half size);
// edge sharpness, window radius and opacity; and in the last two the way from the screen into the shape.
uniform vec4 settings[6];
out vec4 result;

float outside(vec2 point, vec2 halfSize, float radius)
{
    vec2 beyond = abs(point) - halfSize + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

void main()
{
    vec4 shape = settings[0], outline = settings[1], window = settings[2], edge = settings[3];
    float gap = outside(inShape, shape.xy, shape.z);
    vec4 colour = texture(texture0, uv) * tint;
    colour.rgb *= colour.a;

    float onOutline = outline.a * clamp((gap + shape.w) * edge.x + 0.5, 0.0, 1.0);
    colour = mix(colour, vec4(outline.rgb, 1.0), onOutline);

    float inWindow = clamp(0.5 - outside(onScreen - window.xy, window.zw, edge.y), 0.0, 1.0);
    result = colour * smoothstep(0.0, 1.0, 0.5 - gap * edge.x) * inWindow * edge.z;
}
