out vec2 onScreen; // -1 to 1

// One triangle that covers the picture.
void main()
{
    onScreen = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(onScreen, 0.0, 1.0);
}
