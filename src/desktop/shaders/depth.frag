in vec2 mapAt;

uniform sampler2D colourMap;

void main()
{
#if defined(CUTOUT) && defined(TEXTURED)
    if (texture(colourMap, mapAt).a < 0.5)
        discard;
#endif
}
