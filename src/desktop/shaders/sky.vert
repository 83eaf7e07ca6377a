uniform vec3 middle;
uniform vec3 right;
uniform vec3 up;

out vec3 ray;

// One triangle that covers the picture, on the far plane.
void main()
{
    gl_Position = vec4(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0, 1.0, 1.0);
    ray = middle + right * gl_Position.x + up * gl_Position.y;
}
