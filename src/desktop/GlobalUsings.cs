global using Hurlbat.Platform;
global using Hurlbat.Platform.Graphics;
