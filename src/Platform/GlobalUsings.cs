global using Drevanth.Platform.Drawing;
global using Drevanth.Platform.Geometry;
global using Drevanth.Platform.Input;
global using Drevanth.Platform.Routines;
global using Drevanth.Platform.Scenes;
global using Drevanth.Platform.Storage;
global using Drevanth.Platform.Tweening;
