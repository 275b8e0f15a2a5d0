global using Brisvane.Engine.Audio;
global using Brisvane.Engine.Drawing;
global using Brisvane.Engine.Input;
global using Brisvane.Engine.Routines;
global using Brisvane.Engine.Scenes;
global using Brisvane.Engine.Storage;
global using Brisvane.Engine.Tweens;
