global using Brisvane.Engine;
global using Brisvane.Engine.Drawing;
global using Brisvane.Engine.Storage;
