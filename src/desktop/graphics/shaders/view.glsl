// Put in front of every shader. Mirrors ViewUniforms.cs, field by field.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 forward;
    vec4 toSun;
    vec4 sunColor;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 fogColor;
    vec4 fogRamp;        // fog = depth * x + y
    vec4 shadow;         // x: strength, y: a texel in the map, z: a texel in the world
    vec4 pointPlaces[4]; // w: 1 / range squared
    vec4 pointColors[4];
};
