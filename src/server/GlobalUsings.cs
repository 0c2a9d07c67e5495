global using Hurlbat.Protocol;
