in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;
uniform mat4 mvp;
uniform vec4 settings[6];
out vec2 uv;
out vec2 onScreen;
out vec2 inShape;
out vec4 tint;

void main()
{
    uv = vertexTexCoord;
    tint = vertexColor;
    onScreen = vertexPosition.xy;
    inShape = mat2(settings[4].xy, settings[4].zw) * onScreen + settings[5].xy;
    gl_Position = mvp * vec4(onScreen, 0.0, 1.0);
}
