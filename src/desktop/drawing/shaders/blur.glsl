// Softens the silhouettes, and fades them toward the border so that a shadow never ends at a line.

VARYING vec2 uv;

#ifdef VERTEX

void main() {
  uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
  gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform float texel;
out vec4 pixel;

// A spiral, so that no two taps cross a straight edge at the same moment.
const int TAPS = 8;
const vec2 SPIRAL[TAPS] = vec2[](
  vec2(0.25, 0.00), vec2(-0.32, 0.29), vec2(0.05, -0.56), vec2(0.40, 0.52),
  vec2(-0.74, -0.13), vec2(0.70, -0.45), vec2(-0.23, 0.87), vec2(-0.45, -0.86));
const float RADIUS = 2.0;
const float BORDER = 0.08;

void main() {
  float covered = 0.0;
  for (int i = 0; i < TAPS; i++)
    covered += texture(picture, uv + SPIRAL[i] * (RADIUS * texel)).r;

  vec2 inside = min(uv, 1.0 - uv) - texel;
  pixel = vec4(covered / float(TAPS) * clamp(min(inside.x, inside.y) / BORDER, 0.0, 1.0));
}

#endif
