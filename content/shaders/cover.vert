// Fills the window, nearer than anything in the scene.
layout(location = 0) in vec3 vertexPosition;

void main()
{
    gl_Position = vec4(vertexPosition.xy, -1.0, 1.0);
}
