// The kit and the shell are the vocabulary that every scene is written in.
