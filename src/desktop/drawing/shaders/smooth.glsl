// Copies the world to the screen and smooths its edges. Where the brightness steps, the pixel is blended with
// the picture a little way along the edge, which turns a staircase into a slope; flat ground and straight edges keep
// their own colour. Software OpenGL runs every line of this at every pixel, so it reads as few pixels as it can.

#ifdef VERTEX

void main() {
  vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0;
  gl_Position = vec4(corner - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform vec2 texel;
uniform ivec2 origin;
out vec4 pixel;

// Steps fainter than this are no edge: at least the absolute one, and the relative one on bright ground.
const float LEAST_STEP = 0.06;
const float LEAST_SHARE = 0.1;

// How far along the edge the pair of samples lies, in pixels, and how much the pixel counts. Each sample falls
// between two pixels and so blends both of them: one pair reaches as far along the edge as two pairs would, at half
// the cost of the filtered reads, which are the dearest part of this.
const float REACH = 1.5;
const float OWN_SHARE = 0.3;

float brightness(vec3 colour) {
  return dot(colour, vec3(0.299, 0.587, 0.114));
}

float brightnessOf(ivec2 place) {
  return brightness(texelFetch(picture, place, 0).rgb);
}

void main() {
  ivec2 here = ivec2(gl_FragCoord.xy) - origin;
  vec4 centre = texelFetch(picture, here, 0);
  float m = brightness(centre.rgb);
  float n = brightnessOf(here + ivec2(0, 1));
  float s = brightnessOf(here + ivec2(0, -1));
  float e = brightnessOf(here + ivec2(1, 0));
  float w = brightnessOf(here + ivec2(-1, 0));
  float highest = max(max(max(n, s), max(e, w)), m);
  float lowest = min(min(min(n, s), min(e, w)), m);
  float contrast = highest - lowest;
  float edge = smoothstep(0.0, 1.0, (contrast - max(LEAST_STEP, highest * LEAST_SHARE)) * 20.0);

  // Across the step the brightness changes most, so the edge runs at right angles to that.
  vec2 across = vec2(e - w, n - s);
  vec2 along = vec2(-across.y, across.x) / max(length(across), 1e-4) * edge * texel;
  vec2 uv = (vec2(here) + 0.5) * texel;
  vec3 beside = texture(picture, uv + along * REACH).rgb + texture(picture, uv - along * REACH).rgb;
  pixel = vec4(mix(centre.rgb, beside * 0.5, 1.0 - OWN_SHARE), 1.0);
}

#endif
