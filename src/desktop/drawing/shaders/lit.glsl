// Solid things under one sun and the fill light of sky and ground. All that varies slowly is worked out at the
// vertices; only highlights and reflections are worth doing at each pixel.

uniform vec3 eye, toSun;
uniform vec4 sun, sky, ground;
uniform float gloss, metallic;

// With several samples to a pixel, a value taken outside a thin triangle would sparkle.
centroid VARYING vec3 lit;
VARYING float haziness;
#ifdef TWOSIDED
centroid VARYING float litInside;
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef SHADOWED
VARYING vec2 shadowUv;
#endif
#ifdef SHINY
centroid VARYING vec3 paint;
centroid VARYING vec3 facing;
VARYING vec3 fromEye;
#endif

#ifdef VERTEX

layout(location = 0) in vec4 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 meshUv;
uniform mat4 toClip, toWorld, normalToWorld, worldToShadow;
uniform vec4 tint;
uniform vec2 hazeRange;

// How far the sunlight reaches round to the far side, which keeps its edge soft.
const float WRAP = 0.25;

// The inside of a torn or open thing gets less light than its outside.
const float INSIDE = 0.8;

vec3 lightOn(vec3 n) {
  float sunlight = max((dot(n, toSun) + WRAP) / (1.0 + WRAP), 0.0);
  return mix(ground.rgb, sky.rgb, n.y * 0.5 + 0.5) + sun.rgb * sunlight;
}

void main() {
  gl_Position = toClip * position;
  vec4 place = toWorld * position;

  // The sides of a thing that is pressed quite flat have no normal left; they count as its top.
  vec3 n = normalize(mat3(normalToWorld) * normal + vec3(0.0, 1e-12, 0.0));
  vec3 own = color.rgb * tint.rgb;
  vec3 light = lightOn(n);
  lit = own * light;
  haziness = (gl_Position.w - hazeRange.x) / (hazeRange.y - hazeRange.x);

#ifdef TWOSIDED
  litInside = INSIDE * lightOn(-n).g / max(light.g, 0.01);
#endif
#ifdef TEXTURED
  uv = meshUv;
#endif
#ifdef SHADOWED
  shadowUv = (worldToShadow * place).xy * 0.5 + 0.5;
#endif
#ifdef SHINY
  paint = own;
  facing = n;
  fromEye = place.xyz - eye;
#endif
}

#else

uniform sampler2D picture, shadowMap;
uniform vec4 haze, shade;
out vec4 pixel;

#ifdef SHINY
vec3 shine(vec3 surface, vec3 own) {
  vec3 n = normalize(facing);
  vec3 ray = normalize(fromEye);
  float headOn = dot(n, ray);
  vec3 mirrored = ray - 2.0 * headOn * n;

  // A bright sky over a darker floor, with three windows around it: the bands that make metal read as metal.
  float up = smoothstep(-0.1, 0.25, mirrored.y);
  float windows = mirrored.x * (4.0 * mirrored.z * mirrored.z - 1.33 * mirrored.x * mirrored.x);
  vec3 around = mix(ground.rgb + sky.rgb * 0.45, sky.rgb + sun.rgb * 0.8, up) + windows * (0.42 - 0.3 * up);
  surface = mix(surface, own * around, 0.7 * metallic);

  // A cheap likeness of pow(toward, tightness).
  float toward = max(dot(mirrored, toSun), 0.0);
  float tightness = 3.0 + 45.0 * gloss * gloss;
  float glint = toward / (tightness - tightness * toward + toward);
  vec3 glintColor = mix(vec3(1.0), own * 0.6 + 0.4, metallic) * sun.rgb;

  float rim = 1.0 - abs(headOn);
  rim *= rim * rim;
  return surface + glintColor * (glint * glint * (0.1 + 1.3 * gloss)) + sky.rgb * (rim * (0.06 + 0.2 * gloss));
}
#endif

void main() {
#ifdef TEXTURED
  vec3 pattern = texture(picture, uv).rgb;
#else
  vec3 pattern = vec3(1.0);
#endif
  vec3 surface = lit * pattern;
#ifdef TWOSIDED
  surface *= gl_FrontFacing ? 1.0 : litInside;
#endif
#ifdef SHINY
  surface = shine(surface, paint * pattern);
#endif
#ifdef SHADOWED
  surface *= mix(vec3(1.0), shade.rgb, shade.a * texture(shadowMap, shadowUv).r);
#endif
  pixel = vec4(mix(min(surface, 1.0), haze.rgb, smoothstep(0.0, 1.0, haziness)), 1.0);
}

#endif
