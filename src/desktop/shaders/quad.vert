// A grid of four by four points. A sliced picture uses all nine cells, any other only the middle one.
uniform mat4 toClip;
uniform vec4 xs;
uniform vec4 ys;
uniform vec2 border; // as a share of the texture

out vec2 uv;
out vec2 share;

void main()
{
    int column = gl_VertexID & 3;
    int row = gl_VertexID >> 2;
    vec2 point = vec2(xs[column], ys[row]);
    uv = vec2(vec4(0.0, border.x, 1.0 - border.x, 1.0)[column], vec4(0.0, border.y, 1.0 - border.y, 1.0)[row]);
    share = (point - vec2(xs.x, ys.x)) / vec2(xs.w - xs.x, ys.w - ys.x);
    gl_Position = toClip * vec4(point, 0.0, 1.0);
}
